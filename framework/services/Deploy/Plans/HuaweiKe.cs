/*
 * Empty marker class, created by GetPlan for the name HuaweiKe.
 */
namespace QF.Deploy.Plans;

public sealed class HuaweiKe : IPlan;
