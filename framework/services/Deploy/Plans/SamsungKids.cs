/*
 * Empty marker class, created by GetPlan for the name SamsungKids.
 */
namespace QF.Deploy.Plans;

public sealed class SamsungKids : IPlan;
