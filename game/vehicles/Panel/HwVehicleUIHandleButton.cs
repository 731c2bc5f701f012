/*
 * Turns a handle between two rotations with one tween, started by a release or by MoveDown. The
 * new position is recorded and reported only when the swing completes, so until then isUp still
 * tells where the handle last came to rest.
 */
namespace Haulworks.Game;

/// <summary>A handle that swings to its other position when it is released.</summary>
public class HwVehicleUIHandleButton : HwUIPressableObject
{
    public required RectTransform handleObject;
    public required Quaternion upQuaternion;
    public required Quaternion downQuaternion;
    public bool isUp = true;

    /// <summary>Switches its input off for the length of each swing.</summary>
    public bool autoInputToggle = true;

    private Tween? tweener;

    public event Action? OnHandleMovedUp;
    public event Action? OnHandleMovedDown;

    private bool IsTransitioning => tweener is { IsActive: true };

    public void MoveDown() => Move(up: false, toggleInput: false);

    /// <summary>A handle does not report being held.</summary>
    public override void Update() { }

    protected override void OnReleasedAction()
    {
        // A release during a swing is dropped, even when autoInputToggle is false and input stays
        // on.
        if (IsTransitioning)
            return;
        if (autoInputToggle)
            ToggleInput(false);
        Move(!isUp, autoInputToggle);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        HwUtils.KillTween(tweener);
    }

    private void Move(bool up, bool toggleInput)
    {
        HwUtils.KillTween(tweener);
        tweener = handleObject
            .TweenLocalRotation(up ? upQuaternion : downQuaternion, moveDuration)
            .OnComplete(() => OnMoveComplete(up, toggleInput));
    }

    private void OnMoveComplete(bool movedUp, bool toggleInput)
    {
        // Position and input are settled before the event goes out, so a listener reads the new
        // isUp and can switch input off again without being overridden.
        isUp = movedUp;
        if (toggleInput)
            ToggleInput(true);
        (movedUp ? OnHandleMovedUp : OnHandleMovedDown)?.Invoke();
    }
}
