/*
 * Empty marker class, created by GetPlan for the name IOS.
 */
namespace QF.Deploy.Plans;

public sealed class IOS : IPlan;
