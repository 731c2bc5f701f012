/*
 * Empty marker class, created by GetPlan for the name BaiduSEM.
 */
namespace QF.Deploy.Plans;

public sealed class BaiduSEM : IPlan;
