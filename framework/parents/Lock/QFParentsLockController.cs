namespace QF.Base.ParentsLock;

/// <summary>Loads the panel that the service chose, follows it while it is open, and removes it afterwards.</summary>
public sealed class QFParentsLockController
{
    private QFParentsLockBase? _currentParentsLock;

    public event Action? OnParentsLockOpen;
    public event Action<bool>? OnParentsLockDestroy;

    public Action? OnParentsLockPanelScaleFinished { get; set; }

    public bool IsActiveAndVisible { get; private set; }

    public void Show(QFParentsLockDataManager.ShowData showData, Action<QFParentsLockStatus>? outcomeCallback)
    {
        if (showData.IsKilled)
        {
            outcomeCallback?.Invoke(
                new QFParentsLockStatus(showData.AccessPoint, QFParentsLockDataManager.IsKilledParentLockType, true)
            );
            return;
        }

        // Both forms are hidden before the template joins the scene, so that only the chosen one ever runs.
        SceneObject instance = Resources.Require<SceneObject>(showData.ParentLockType);
        QFParentsLockBase panel = instance.Require<QFParentsLockOrientationSelector>().GetParentsLock();
        instance.KeepAcrossLoads();
        _currentParentsLock = panel;
        panel.OnParentsLockOpen += () =>
        {
            IsActiveAndVisible = true;
            OnParentsLockOpen?.Invoke();
        };
        panel.OnParentsLockDestroy += unlocked =>
        {
            if (_currentParentsLock == panel)
            {
                IsActiveAndVisible = false;
                _currentParentsLock = null;
            }
            OnParentsLockDestroy?.Invoke(unlocked);
        };
        panel.OnParentsLockPanelScaleFinished += () => OnParentsLockPanelScaleFinished?.Invoke();
        panel.Show(outcomeCallback, instance.Destroy, showData);
    }

    public void ForceClose() => _currentParentsLock?.ForceClose();
}
