/*
 * Turns the mouse and each touch into a phase and a position, which Follow applies to the press
 * stored under that pointer's id. A press begins only where the canvas is hit, moves with its
 * pointer and leaves the table when that pointer ends or is cancelled. The wheel bypasses this and
 * goes straight to the nearest listener under the mouse.
 */
namespace Haulworks.Engine;

/// <summary>Turns each frame's mouse and fingers into the presses of the interface.</summary>
internal static class PointerRouter
{
    private static readonly Dictionary<int, Pointer> Presses = [];

    /// <summary>Raised for every press anywhere, before its listeners hear of it.</summary>
    public static event Action? Pressing;

    public static void Route()
    {
        Follow(Pointer.MouseId, MousePhase(), Input.MousePosition);
        for (int i = 0; i < Input.Touches.Count; i++)
            Follow(Input.Touches[i].FingerId, Input.Touches[i].Phase, Input.Touches[i].Position);

        if (Input.Wheel != 0)
            Pointer
                .Nearest<IWheelListener>(Canvas.HitTest(Input.MousePosition))
                ?.GetEnabled<IWheelListener>()!
                .OnWheel(Input.Wheel);
    }

    private static TouchPhase MousePhase()
    {
        if (Input.WasReleased(Key.MouseLeft))
            return Input.WasInterrupted ? TouchPhase.Canceled : TouchPhase.Ended;
        // An idle mouse also reports Moved; Follow ignores it while no press is stored under its
        // id.
        return Input.MouseCameDown ? TouchPhase.Began : TouchPhase.Moved;
    }

    private static void Follow(int id, TouchPhase phase, Vector2 position)
    {
        if (phase == TouchPhase.Began)
        {
            // Comes before the hit test, so a press on nothing still blurs a focused InputField,
            // and before Press, so a field that is pressed can take focus afterwards.
            Pressing?.Invoke();
            if (Canvas.HitTest(position) is { } hit)
                (Presses[id] = new(id, position)).Press(hit);
        }
        else if (Presses.TryGetValue(id, out Pointer? press))
        {
            press.MoveTo(position);
            // The entry goes before Lift runs listeners; a cancelled pointer still lifts, but
            // cannot click.
            if (phase is TouchPhase.Ended or TouchPhase.Canceled && Presses.Remove(id))
                press.Lift(mayClick: phase == TouchPhase.Ended);
        }
    }
}
