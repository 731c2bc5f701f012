/*
 * Moves a rectangle between two anchored positions, by tween or at once. Initialise applies
 * startingState; after that the show and hide methods go through SlideTo or JumpTo, which first
 * kill the running tween, so only one movement is under way. Each ends in OnShowComplete or
 * OnHideComplete, where IsShowing changes, then the event is raised, then the caller's callback
 * runs.
 */
namespace Haulworks.Game;

/// <summary>An interface element that slides between a shown and a hidden place. Its owner initialises it.</summary>
public class HwUIObject : Component
{
    public Vector2 showPosition;
    public Vector2 hidePosition;
    public float moveDuration = 1;
    public UIObjectStartingState startingState = UIObjectStartingState.NoAction;

    /// <summary>
    /// The latest slide, kept so that the next movement or OnDestroy can stop it.
    /// </summary>
    protected Tween? moveTween;

    public event Action? OnUIObjectShown;
    public event Action? OnUIObjectHidden;

    public enum UIObjectStartingState
    {
        /// <summary>It stays as the scene has it, and counts as shown.</summary>
        NoAction = -1,
        MoveIn = 0,
        Show = 1,
        Hidden = 2,
        HiddenAndActive = 3,
    }

    /// <summary>Changes when a slide has ended, not when it begins.</summary>
    public bool IsShowing { get; protected set; }

    /// <summary>What slides: its own rectangle, unless the scene names another.</summary>
    public RectTransform myUITransform
    {
        get => field ??= Object.RectTransform;
        init;
    }

    public virtual void Initialise() => HandleStartingState();

    /// <summary>The callback never comes if another slide cuts this one short.</summary>
    public virtual void ShowObject(Action? callback = null)
    {
        // Activated before the slide, since an earlier hide may have switched the object off.
        Object.Active = true;
        SlideTo(showPosition).OnComplete(() => OnShowComplete(callback));
    }

    /// <inheritdoc cref="ShowObject"/>
    public virtual void HideObject(Action? callback, bool disableObjectOnHide) =>
        SlideTo(hidePosition).OnComplete(() => OnHideComplete(callback, disableObjectOnHide));

    /// <summary>
    /// The event and the callback run before this returns.
    /// </summary>
    public virtual void ShowObjectInstantly(Action? callback = null)
    {
        Object.Active = true;
        JumpTo(showPosition);
        OnShowComplete(callback);
    }

    public virtual void HideObjectInstantly(Action? callback, bool disableObjectOnHide)
    {
        JumpTo(hidePosition);
        OnHideComplete(callback, disableObjectOnHide);
    }

    public Vector2 AnchoredPosition() => myUITransform.AnchoredPosition;

    protected virtual void OnShowComplete(Action? callback)
    {
        IsShowing = true;
        OnUIObjectShown?.Invoke();
        callback?.Invoke();
    }

    protected virtual void OnHideComplete(Action? callback, bool disableObjectOnHide)
    {
        IsShowing = false;
        // Switched off before the notices, so a listener that shows the object again is not
        // undone.
        if (disableObjectOnHide)
            Object.Active = false;
        OnUIObjectHidden?.Invoke();
        callback?.Invoke();
    }

    /// <summary>
    /// An override should call this, or a running tween could outlive the object it moves.
    /// </summary>
    protected override void OnDestroy() => HwUtils.KillTween(moveTween);

    private void HandleStartingState()
    {
        switch (startingState)
        {
            // Jumps to the hidden place first, so that the slide starts there; this raises
            // OnUIObjectHidden before the show begins.
            case UIObjectStartingState.MoveIn:
                HideObjectInstantly(null, disableObjectOnHide: false);
                ShowObject();
                break;
            case UIObjectStartingState.Show:
                ShowObjectInstantly();
                break;
            case UIObjectStartingState.Hidden or UIObjectStartingState.HiddenAndActive:
                HideObjectInstantly(null, disableObjectOnHide: startingState == UIObjectStartingState.Hidden);
                break;
            default:
                // Raises no event, unlike the other cases.
                IsShowing = true;
                break;
        }
    }

    private Tween SlideTo(Vector2 place)
    {
        // Without this, two tweens would pull at the same position.
        HwUtils.KillTween(moveTween);
        return moveTween = myUITransform.TweenAnchoredPosition(place, moveDuration);
    }

    private void JumpTo(Vector2 place)
    {
        // A slide still running would move the rectangle away again after the jump.
        HwUtils.KillTween(moveTween);
        myUITransform.AnchoredPosition = place;
    }
}
