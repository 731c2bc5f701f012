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
