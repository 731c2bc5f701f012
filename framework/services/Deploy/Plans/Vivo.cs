/*
 * Empty marker class, created by GetPlan for the name Vivo.
 */
namespace QF.Deploy.Plans;

public sealed class Vivo : IPlan;
