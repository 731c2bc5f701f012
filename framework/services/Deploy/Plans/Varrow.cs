/*
 * Empty marker class, created by GetPlan for the name Varrow.
 */
namespace QF.Deploy.Plans;

public sealed class Varrow : IPlan;
