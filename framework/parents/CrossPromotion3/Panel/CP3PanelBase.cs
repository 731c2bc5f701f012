using QF.CrossPromotion3.Core.Data;

namespace QF.CrossPromotion3.Core.Panel;

/// <summary>
/// What both kinds of panel share: a pool of icons made from a packaged template, never destroyed, and the icons that
/// the latest data gives, in its order.
/// </summary>
public abstract class CP3PanelBase : Component
{
    /// <summary>Holds the icons; it is what a panel scales or moves.</summary>
    public required RectTransform panelTransform;

    private readonly List<CP3PanelIcon> _panelIcons = [];
    private readonly List<CP3PanelIcon> activePanelIcons = [];

    public IReadOnlyList<CP3PanelIcon> ActivePanelIcons => activePanelIcons;

    /// <summary>The last refresh brought at least one icon.</summary>
    public bool HasData { get; private set; }

    public RectTransform PanelTransform => panelTransform;

    /// <summary>The name of the packaged icon template.</summary>
    public virtual string CP3IconType => "CP3PanelIcon";

    public void Initialize()
    {
        // The panel sits inside its screen, which is what lives on.
        Transform root = Transform;
        while (root.Parent is { } parent)
            root = parent;
        root.Object.KeepAcrossLoads();
        _panelIcons.Clear();
        activePanelIcons.Clear();
        HandleOnInitialize();
    }

    public abstract void RefreshPanel(IReadOnlyDictionary<CP3IconData, byte[]> icons);

    public abstract void TryAnimateInPanel(bool instantly);

    public abstract void TryAnimateOutPanel(bool instantly);

    public List<CP3PanelIcon> GetSpecificStateIcons(CP3PanelIconState targetState) =>
        [.. activePanelIcons.Where(icon => icon.IconState == targetState)];

    public void ToggleIconsInput(bool enable)
    {
        foreach (CP3PanelIcon icon in activePanelIcons)
            icon.ToggleInput(enable);
    }

    /// <summary>Deactivates the panel and unloads its icons, once it has gone.</summary>
    public void OnAnimateOutComplete()
    {
        Object.Active = false;
        foreach (CP3PanelIcon icon in activePanelIcons)
            icon.Unload();
    }

    protected abstract void HandleOnInitialize();

    protected void HandleOnRefreshPanel(IReadOnlyDictionary<CP3IconData, byte[]> icons, bool isShowingOrWaitingToShow)
    {
        if (isShowingOrWaitingToShow)
            TryAnimateOutPanel(true);
        HasData = icons.Count > 0;
        if (!HasData)
            return;
        PrepareForTargetIconsAmount(icons.Count);
        PrepareActiveIcons(icons);
        if (isShowingOrWaitingToShow)
            TryAnimateInPanel(false);
    }

    private void PrepareForTargetIconsAmount(int count)
    {
        if (_panelIcons.Count < count)
        {
            while (_panelIcons.Count < count)
            {
                CP3PanelIcon icon = Resources
                    .Require<SceneObject>(CP3IconType)
                    .GetInChildren<CP3PanelIcon>(includeInactive: true)!;
                icon.Object.Spawn(panelTransform);
                icon.Initialize();
                icon.SetActive(true);
                _panelIcons.Add(icon);
            }
            return;
        }
        for (int i = _panelIcons.Count - 1; i >= count; i--)
        {
            _panelIcons[i].Unload();
            _panelIcons[i].SetActive(false);
        }
    }

    private void PrepareActiveIcons(IReadOnlyDictionary<CP3IconData, byte[]> icons)
    {
        activePanelIcons.Clear();
        activePanelIcons.AddRange(_panelIcons.Where(icon => icon.IsActive));
        foreach (CP3PanelIcon icon in _panelIcons.Where(icon => !icon.IsActive).ToList())
        {
            if (activePanelIcons.Count >= icons.Count)
                break;
            icon.SetActive(true);
            activePanelIcons.Add(icon);
        }
        // The panel lays its icons out in pool order: after the pool has shrunk and grown, an icon taken back into
        // use must not get a later entry than the new one behind it.
        activePanelIcons.Sort((one, other) => _panelIcons.IndexOf(one).CompareTo(_panelIcons.IndexOf(other)));
        int index = 0;
        foreach ((CP3IconData data, byte[] bytes) in icons)
            activePanelIcons[index].SetIconData(data, bytes, index++);
    }
}
