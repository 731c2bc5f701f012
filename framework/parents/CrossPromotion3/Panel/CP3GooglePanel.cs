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

public sealed class CP3GooglePanelStateManager
{
    private CP3GooglePanelStateBase? _currentState;

    public CP3GooglePanelStateBase? CurrentState => _currentState;

    /// <summary>Leaves the current state, if any, and enters the new one; with none, only leaves.</summary>
    public void ChangeState(CP3GooglePanelStateBase? cp3GooglePanelState)
    {
        _currentState?.Exit();
        _currentState = cp3GooglePanelState;
        _currentState?.Enter();
    }
}

public abstract class CP3GooglePanelStateBase
{
    public CP3GoolePanelAnimatorController Cp3GoolePanelAnimatorController { get; init; } = null!;

    /// <summary>Every wait and motion takes no time.</summary>
    public bool Instantly { get; init; }

    public virtual void Enter() { }

    public virtual void Exit() => Cp3GoolePanelAnimatorController.StopAllAnimation();

    protected CP3GoolePanelAnimationData Timing(
        float wait,
        float duration,
        float interval,
        float eachIcon,
        Vector3 scale,
        Vector2 position
    ) => Instantly ? new(0, 0, 0, 0, scale, position) : new(wait, duration, interval, eachIcon, scale, position);
}

/// <summary>Parked below the screen, out of sight.</summary>
public sealed class CP3GooglePanelIdleState : CP3GooglePanelStateBase
{
    public override void Enter() => Cp3GoolePanelAnimatorController.Reset();

    public override void Exit() { }
}

/// <summary>After a pause, the tab rises into sight.</summary>
public sealed class CP3GooglePanelShowPanelState : CP3GooglePanelStateBase
{
    public override void Enter()
    {
        CP3GoolePanelAnimatorController controller = Cp3GoolePanelAnimatorController;
        controller.ShowOrHidePanel(true);
        CP3GoolePanelAnimationData data = Timing(2, 0.6f, 0, 0, Vector3.One, controller.PanelShowPosition);
        controller.HideCloseButton(data.Duration);
        controller.PanelAnimation(data, null);
    }
}

/// <summary>The drawer opens and its icons pop in, in a random order.</summary>
public sealed class CP3GooglePanelShowIconsState : CP3GooglePanelStateBase
{
    public override void Enter()
    {
        CP3GoolePanelAnimatorController controller = Cp3GoolePanelAnimatorController;
        CP3GoolePanelAnimationData data = Timing(0, 1, 0.08f, 0.25f, Vector3.One, controller.PanelShowIconPosition);
        controller.ShowCloseButton(data.Duration);
        controller.PanelAnimation(data, () => controller.ToggleIconInput(true));
    }
}

/// <summary>The icons shrink away and the drawer sinks back to its tab.</summary>
public sealed class CP3GooglePanelCloseIconsState : CP3GooglePanelStateBase
{
    public override void Enter()
    {
        CP3GoolePanelAnimatorController controller = Cp3GoolePanelAnimatorController;
        controller.ShowOrHidePanel(true);
        CP3GoolePanelAnimationData data = Timing(0, 1.2f, 0.1f, 0.3f, Vector3.Zero, controller.PanelShowPosition);
        controller.HideCloseButton(data.Duration);
        controller.PanelAnimation(data, controller.ResetIconsScale);
    }
}

/// <summary>The drawer goes down out of sight, tab and all.</summary>
public sealed class CP3GooglePanelClosePanelState : CP3GooglePanelStateBase
{
    public override void Enter()
    {
        CP3GoolePanelAnimatorController controller = Cp3GoolePanelAnimatorController;
        CP3GoolePanelAnimationData data = Timing(0, 1.5f, 0.3f, 0.15f, Vector3.Zero, controller.PanelIdlePosition);
        controller.HideCloseButton(data.Duration);
        controller.PanelAnimation(data, controller.Reset);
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
