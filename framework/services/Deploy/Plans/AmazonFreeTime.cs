/*
 * Empty marker class, created by GetPlan for the name AmazonFreeTime.
 */
namespace QF.Deploy.Plans;

public sealed class AmazonFreeTime : IPlan;
