/*
 * Empty marker class, created by GetPlan for the name B2BWebsite.
 */
namespace QF.Deploy.Plans;

public sealed class B2BWebsite : IPlan;
