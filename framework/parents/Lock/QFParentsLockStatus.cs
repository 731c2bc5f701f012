namespace QF.Base.ParentsLock;

/// <summary>How one request for the lock ended.</summary>
public sealed class QFParentsLockStatus(string? accessPoint, string parentLockType, bool isPassed)
{
    public string? AccessPoint { get; } = accessPoint;

    /// <summary>The panel that was shown, or <see cref="QFParentsLockDataManager.IsKilledParentLockType"/>.</summary>
    public string ParentLockType { get; } = parentLockType;

    public bool IsPassed { get; } = isPassed;
}
