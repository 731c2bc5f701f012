/*
 * Holds the lock's API version as a compile-time constant string.
 */
namespace QF.Base.ParentsLock;

public static class QFParentsLockAPIVersion
{
    public const string APIVersion = "1";
}
