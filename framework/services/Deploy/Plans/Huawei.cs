/*
 * Empty marker class, created by GetPlan for the name Huawei.
 */
namespace QF.Deploy.Plans;

public sealed class Huawei : IPlan;
