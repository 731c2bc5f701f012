/*
 * Empty marker class, created by GetPlan for the name Xiaomi.
 */
namespace QF.Deploy.Plans;

public sealed class Xiaomi : IPlan;
