using QF.Base.Tween;
using QF.CrossPromotion3.Core.Data;

namespace QF.CrossPromotion3.Core.Panel;

/// <summary>
/// The plain panel: it grows in, then pops its icons in one by one. A request to show before the icons have arrived
/// is remembered, so the panel comes up by itself when they do.
/// </summary>
public sealed class CP3Panel : CP3PanelBase
{
    private CP3PanelAnimationController? _animationController;

    internal CP3PanelAnimationController? AnimationController => _animationController;

    public override void RefreshPanel(IReadOnlyDictionary<CP3IconData, byte[]> icons) =>
        HandleOnRefreshPanel(icons, _animationController!.IsShowingOrWaitingToShow());

    public override void TryAnimateInPanel(bool instantly)
    {
        CP3PanelAnimationController controller = _animationController!;
        if (!controller.CanShow())
            return;
        Object.Active = true;
        CP3AnalyticsHelper.SendIconsShownEvent(ActivePanelIcons.Count);
        foreach (CP3PanelIcon icon in ActivePanelIcons)
            icon.ReloadIconWithCurrentData();
        controller.TryAnimateIn(instantly, () => ToggleIconsInput(true));
    }

    public override void TryAnimateOutPanel(bool instantly)
    {
        if (_animationController!.TryAnimateOut(instantly, OnAnimateOutComplete))
            ToggleIconsInput(false);
    }

    protected override void HandleOnInitialize()
    {
        Transform.LocalScale = Vector3.Zero;
        _animationController = new CP3PanelAnimationController(this);
        Object.Active = false;
    }
}

public enum PanelState
{
    Hidden,
    Showing,
    WaitingToShow,
}

/// <summary>The plain panel's state: hidden, showing, or waiting for data to show.</summary>
public sealed class CP3PanelAnimationController
{
    private readonly CP3Panel _currentPanel;
    private readonly CP3PanelAnimator _cp3PanelAnimator;
    private PanelState _panelState = PanelState.Hidden;

    public CP3PanelAnimationController(CP3Panel panel)
    {
        _currentPanel = panel;
        var holder = new SceneObject(CP3PanelAnimator.ObjectName);
        _cp3PanelAnimator = holder.Add(new CP3PanelAnimator());
        holder.KeepAcrossLoads();
        _cp3PanelAnimator.Initialize();
    }

    public PanelState State => _panelState;

    /// <summary>False without data, and then a later refresh with data carries the request out.</summary>
    public bool CanShow()
    {
        if (_currentPanel.HasData)
            return _panelState != PanelState.Showing;
        if (_panelState != PanelState.Showing)
            _panelState = PanelState.WaitingToShow;
        return false;
    }

    public bool IsShowingOrWaitingToShow() => _panelState is PanelState.Showing or PanelState.WaitingToShow;

    public void TryAnimateIn(bool instantly, Action onComplete)
    {
        _panelState = PanelState.Showing;
        List<CP3PanelIcon> icons = _currentPanel.GetSpecificStateIcons(CP3PanelIconState.Hidden);
        if (instantly)
        {
            _cp3PanelAnimator.AnimateInPanelInstantly(_currentPanel.PanelTransform, icons);
            onComplete();
        }
        else
            _cp3PanelAnimator.AnimateInPanel(_currentPanel.PanelTransform, icons, onComplete);
    }

    /// <summary>True when the panel was showing and is now going.</summary>
    public bool TryAnimateOut(bool instantly, Action onComplete)
    {
        switch (_panelState)
        {
            case PanelState.WaitingToShow:
                _panelState = PanelState.Hidden;
                return false;
            case PanelState.Hidden:
                return false;
        }
        _panelState = PanelState.Hidden;
        List<CP3PanelIcon> icons = _currentPanel.GetSpecificStateIcons(CP3PanelIconState.Showing);
        if (instantly)
        {
            _cp3PanelAnimator.AnimateOutPanelInstantly(_currentPanel.PanelTransform, icons);
            onComplete();
        }
        else
            _cp3PanelAnimator.AnimateOutPanel(_currentPanel.PanelTransform, icons, onComplete);
        return true;
    }

    public void Release() => _cp3PanelAnimator.Object.Destroy();
}

public static class CP3PanelAnimationConfig
{
    public const float PanelScaleUpDuration = 0.3f;
    public const QFTweenEaseType PanelScaleUpEaseType = QFTweenEaseType.LinearNone;
    public const float PanelScaleDownDuration = 0.4f;
    public const QFTweenEaseType PanelScaleDownEaseType = QFTweenEaseType.BackIn;
    public const float PanelDelayBetweenIcons = 0.1f;
    public const float PanelIconScaleUpDuration = 0.3f;
    public const QFTweenEaseType PanelIconScaleUpEaseType = QFTweenEaseType.BackOut;
    public const float PanelDelayToShowBadge = 0.05f;
    public const float PanelIconBadgeScaleUpDuration = 0.2f;
    public const QFTweenEaseType PanelIconBadgeScaleUpEaseType = QFTweenEaseType.BackOut;
}

/// <summary>Grows and shrinks the plain panel and its icons. Its timed steps run on its own object, kept for the run.</summary>
public sealed class CP3PanelAnimator : Component
{
    public const string ObjectName = "CP3PanelAnimator";

    private readonly List<Transform> animated = [];

    public void Initialize() => animated.Clear();

    public void AnimateInPanel(Transform panelTransform, List<CP3PanelIcon> panelIcons, Action onComplete)
    {
        KillAnimator();
        Scale(
            panelTransform,
            Vector3.One,
            CP3PanelAnimationConfig.PanelScaleUpDuration,
            CP3PanelAnimationConfig.PanelScaleUpEaseType,
            () => StartRoutine(PopIcons(panelIcons, onComplete))
        );
    }

    public void AnimateOutPanel(Transform panelTransform, List<CP3PanelIcon> panelIcons, Action onComplete)
    {
        KillAnimator();
        foreach (CP3PanelIcon icon in panelIcons)
            icon.SetIconStateAsHidden();
        Scale(
            panelTransform,
            Vector3.Zero,
            CP3PanelAnimationConfig.PanelScaleDownDuration,
            CP3PanelAnimationConfig.PanelScaleDownEaseType,
            onComplete
        );
    }

    public void AnimateInPanelInstantly(Transform panelTransform, List<CP3PanelIcon> panelIcons) =>
        AnimateInstantly(panelTransform, panelIcons, animateIn: true);

    public void AnimateOutPanelInstantly(Transform panelTransform, List<CP3PanelIcon> panelIcons) =>
        AnimateInstantly(panelTransform, panelIcons, animateIn: false);

    /// <summary>Stops the timed steps and every tween it started, without their completions.</summary>
    public void KillAnimator()
    {
        StopAllRoutines();
        foreach (Transform animated in animated)
            if (animated.Object.Exists())
                QFTweenTransform.StopAll(animated);
        animated.Clear();
    }

    private void AnimateInstantly(Transform panelTransform, List<CP3PanelIcon> panelIcons, bool animateIn)
    {
        KillAnimator();
        panelTransform.LocalScale = animateIn ? Vector3.One : Vector3.Zero;
        foreach (CP3PanelIcon icon in panelIcons)
            if (animateIn)
                icon.ShowIconInstantly();
            else
                icon.HideIconInstantly();
    }

    private IEnumerator<Wait> PopIcons(List<CP3PanelIcon> icons, Action onComplete)
    {
        if (icons.Count == 0)
        {
            yield return Wait.Seconds(0);
            onComplete();
            yield break;
        }
        bool lastUsedBadge = false;
        foreach (CP3PanelIcon icon in icons)
        {
            yield return Wait.Seconds(CP3PanelAnimationConfig.PanelDelayBetweenIcons);
            icon.SetIconStateAsShowing();
            Scale(
                icon.Transform,
                Vector3.One,
                CP3PanelAnimationConfig.PanelIconScaleUpDuration,
                CP3PanelAnimationConfig.PanelIconScaleUpEaseType,
                null
            );
            lastUsedBadge = icon.UsesBadge;
            if (lastUsedBadge)
            {
                yield return Wait.Seconds(CP3PanelAnimationConfig.PanelDelayToShowBadge);
                Scale(
                    icon.BadgeTransform,
                    Vector3.One,
                    CP3PanelAnimationConfig.PanelIconBadgeScaleUpDuration,
                    CP3PanelAnimationConfig.PanelIconBadgeScaleUpEaseType,
                    null
                );
            }
        }
        yield return Wait.Seconds(lastUsedBadge ? 0.2f : 0.3f);
        onComplete();
    }

    private void Scale(Transform target, Vector3 to, float seconds, QFTweenEaseType ease, Action? done)
    {
        animated.Add(target);
        QFTweenTransform.QFScale(target, to, seconds, ease, done);
    }
}
