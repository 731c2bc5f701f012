/*
 * Decides whether the plain panel may show or hide, and hands the motion to a CP3PanelAnimator on
 * a separate object kept across scene loads. CP3Panel must ask CanShow before TryAnimateIn, which
 * does not check the state; TryAnimateOut checks it itself. The state changes when a motion is
 * requested, not when it ends.
 */
namespace QF.CrossPromotion3.Core.Panel;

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

    /// <summary>
    /// RefreshPanel reads this before hiding the panel resets the state, so a waiting request
    /// survives into the show that follows.
    /// </summary>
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
                // Nothing has come up yet, so forgetting the request is enough, and false tells
                // the caller to leave the icons' input alone.
                _panelState = PanelState.Hidden;
                return false;
            case PanelState.Hidden:
                return false;
        }
        // Hidden from the start of the shrinking, so a new request to show is accepted midway; the
        // animator then drops the old completion, which would have deactivated the panel.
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
