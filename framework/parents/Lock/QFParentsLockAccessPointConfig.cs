/*
 * Pairs one access point, matched by exact text, with its easy-mode switch.
 */
namespace QF.Base.ParentsLock;

public sealed class QFParentsLockAccessPointConfig
{
    public string accessPoint = "";
    public bool easyModeEnabled;
}
