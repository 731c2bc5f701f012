/*
 * Empty marker class, created by GetPlan for the name Oppo.
 */
namespace QF.Deploy.Plans;

public sealed class Oppo : IPlan;
