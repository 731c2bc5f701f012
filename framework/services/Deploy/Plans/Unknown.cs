/*
 * Empty marker class that GetPlan returns when no name matches.
 */
namespace QF.Deploy.Plans;

public sealed class Unknown : IPlan;
