using QF.CrossPromotion3.Core.Data;

namespace QF.CrossPromotion3.Core.Panel;

/// <summary>
/// The store-style panel: a drawer that rises to show its tab, opens on a tap to pop its icons in, and closes back to
/// the tab. Hiding the module's panel parks it below the screen. The back key closes the open drawer, as its close
/// button does, instead of reaching the screen below.
/// </summary>
public sealed class CP3GooglePanel : CP3PanelBase, IBackKeyListener
{
    public required CP3GoolePanelAnimatorController _cp3GoolePanelAnimatorController;
    public required Button _openButton;
    public required Button[] _closeButton;

    private CP3GooglePanelStateManager _cp3GooglePanelStateManager = new();

    public override string CP3IconType => "CP3GooglePanelIcon";

    public bool IsShowing =>
        _cp3GooglePanelStateManager.CurrentState is CP3GooglePanelShowPanelState or CP3GooglePanelShowIconsState;

    public CP3GooglePanelStateBase? CurrentState => _cp3GooglePanelStateManager.CurrentState;

    float IBackKeyListener.BackKeyDepth => Object.GetInParents<Canvas>()?.Depth ?? 0;

    bool IBackKeyListener.WantsBackKey => CurrentState is CP3GooglePanelShowIconsState;

    void IBackKeyListener.OnBackKeyUp() => OnClickCloseButton();

    public override void RefreshPanel(IReadOnlyDictionary<CP3IconData, byte[]> icons)
    {
        HandleOnRefreshPanel(icons, IsShowing);
        if (ActivePanelIcons.Count > 0)
            _cp3GoolePanelAnimatorController.SetAnimationComponent(ActivePanelIcons);
    }

    /// <summary>Without data it does nothing, and the request is not remembered.</summary>
    public override void TryAnimateInPanel(bool instantly)
    {
        if (!HasData)
            return;
        CP3AnalyticsHelper.SendIconsShownEvent(ActivePanelIcons.Count);
        foreach (CP3PanelIcon icon in ActivePanelIcons)
        {
            icon.ReloadIconWithCurrentData();
            icon.ShowIconInstantly();
        }
        // The icons that the drawer moves are those just shown, also before a refresh has handed them over.
        _cp3GoolePanelAnimatorController.SetAnimationComponent(ActivePanelIcons);
        AddButtonListener();
        TryChangeState<CP3GooglePanelShowPanelState>(instantly);
    }

    public override void TryAnimateOutPanel(bool instantly)
    {
        TryChangeState<CP3GooglePanelClosePanelState>(instantly);
        RemoveButtonListener();
        ToggleIconsInput(false);
    }

    public void OnClickOpenButton()
    {
        if (!TryChangeState<CP3GooglePanelShowIconsState>(false))
            return;
        ToggleIconsInput(true);
        CP3AnalyticsHelper.SendOpenPanelEvent();
    }

    public void OnClickCloseButton()
    {
        ToggleIconsInput(false);
        TryChangeState<CP3GooglePanelCloseIconsState>(false);
    }

    public void AddButtonListener()
    {
        RemoveButtonListener();
        _openButton.Clicked += OnClickOpenButton;
        foreach (Button close in _closeButton)
            close.Clicked += OnClickCloseButton;
        ToggleIconsInput(true);
    }

    public void RemoveButtonListener()
    {
        _openButton.Clicked -= OnClickOpenButton;
        foreach (Button close in _closeButton)
            close.Clicked -= OnClickCloseButton;
        ToggleIconsInput(false);
    }

    /// <summary>False when the drawer is in such a state already.</summary>
    public bool TryChangeState<T>(bool instantly)
        where T : CP3GooglePanelStateBase, new()
    {
        if (_cp3GooglePanelStateManager.CurrentState is T)
            return false;
        _cp3GooglePanelStateManager.ChangeState(
            new T { Cp3GoolePanelAnimatorController = _cp3GoolePanelAnimatorController, Instantly = instantly }
        );
        return true;
    }

    protected override void HandleOnInitialize()
    {
        _cp3GooglePanelStateManager = new CP3GooglePanelStateManager();
        TryChangeState<CP3GooglePanelIdleState>(true);
    }
}

/// <summary>One motion of the drawer, in seconds.</summary>
public readonly record struct CP3GoolePanelAnimationData(
    float WaitTime,
    float Duration,
    float Interval,
    float EachIconDuration,
    Vector3 TargetScale,
    Vector2 TargetPosition
);
