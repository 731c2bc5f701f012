using QF.Base.OrientationController;

namespace QF.Base.ParentsLock;

/// <summary>Holds the two forms of one lock panel, for a wide and for a tall screen.</summary>
public sealed class QFParentsLockOrientationSelector : Component
{
    public required QFParentsLockBase _landscapeParentsLock;
    public required QFParentsLockBase _portraitParentsLock;

    /// <summary>Hides both and hands out the one that fits the screen as it is now.</summary>
    public QFParentsLockBase GetParentsLock()
    {
        _landscapeParentsLock.Object.Active = false;
        _portraitParentsLock.Object.Active = false;
        return QFBaseOrientationController.Instance.IsLandscape ? _landscapeParentsLock : _portraitParentsLock;
    }
}
