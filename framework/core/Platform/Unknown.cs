/*
 * Marks an edition that is neither Android nor B2B, matched by class name.
 */
namespace QF.Base.Runtime.Platforms;

public sealed class Unknown : IPlatform;
