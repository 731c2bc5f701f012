/*
 * Empty marker class, created by GetPlan for the name Google.
 */
namespace QF.Deploy.Plans;

public sealed class Google : IPlan;
