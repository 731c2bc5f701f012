/*
 * Empty marker class, created by GetPlan for the name TencentIOS.
 */
namespace QF.Deploy.Plans;

public sealed class TencentIOS : IPlan;
