/*
 * Marks an Android edition outside the B2B group, matched by class name.
 */
namespace QF.Base.Runtime.Platforms;

public sealed class Amazon : IPlatform;
