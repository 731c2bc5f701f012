/*
 * Empty marker class, created by GetPlan for the name TencentAndroid.
 */
namespace QF.Deploy.Plans;

public sealed class TencentAndroid : IPlan;
