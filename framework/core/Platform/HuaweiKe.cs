/*
 * Marks a B2B edition that also counts as Android, matched by class name.
 */
namespace QF.Base.Runtime.Platforms;

public sealed class HuaweiKe : IPlatform;
