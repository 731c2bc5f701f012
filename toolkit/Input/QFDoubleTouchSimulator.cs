/*
 * Turns the mouse and the Alt key into a mirrored finger that is handed to QFInput. Each frame,
 * pressing Alt fixes the pivot, holding it moves and sends the finger through Mirror, and letting
 * go ends the touch.
 */
namespace QFCommon;

/// <summary>A second finger for gestures: while Alt is held, it mirrors the mouse about the point where Alt went down.</summary>
public sealed class QFDoubleTouchSimulator : TouchSimulator, IUpdate
{
    private Vector2 startPosition;

    public void Update()
    {
        if (!Workbench.IsOpen)
            return;

        currentPosition = Input.MousePosition;
        if (Input.WasPressed(Key.Alt))
            startPosition = currentPosition;
        else if (Input.IsHeld(Key.Alt))
            Mirror();
        else if (Input.WasReleased(Key.Alt))
            Send(TouchPhase.Ended);
    }

    protected override void OnStart()
    {
        if (Workbench.IsOpen)
            Object.KeepAcrossLoads();
        base.OnStart();
    }

    private void Mirror()
    {
        // With Alt pressed at (100, 100) and the mouse now at (130, 90), the finger is at (70,
        // 110). The move comes before Send because MovedOrResting reads the new delta.
        touch.MoveTo(2 * startPosition - currentPosition);
        Send(
            Input.WasPressed(Key.MouseLeft) ? TouchPhase.Began
            : Input.IsHeld(Key.MouseLeft) ? MovedOrResting
            : Input.WasReleased(Key.MouseLeft) ? TouchPhase.Ended
            : TouchPhase.Moved
        );

        if (touch.touchPhase is TouchPhase.Moved or TouchPhase.Stationary)
        {
            Mark(Camera.MainOrNull, currentPosition, new(0, 0, 1));
            Mark(Camera.MainOrNull, touch.touchPosition, Color.Red);
        }
    }
}
