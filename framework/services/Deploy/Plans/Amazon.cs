/*
 * Empty marker class, created by GetPlan for the name Amazon.
 */
namespace QF.Deploy.Plans;

public sealed class Amazon : IPlan;
