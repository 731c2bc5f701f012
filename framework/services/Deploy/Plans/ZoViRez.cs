/*
 * Empty marker class, created by GetPlan for the name ZoViRez.
 */
namespace QF.Deploy.Plans;

public sealed class ZoViRez : IPlan;
