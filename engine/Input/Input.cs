namespace Haulworks.Engine;

/// <summary>
/// The mouse, fingers and keys as this frame sees them. The host reports events at any time through
/// <see cref="InputFeed"/>; a press and its release never fall into one frame, so the shortest click is still seen.
/// </summary>
public static class Input
{
    private static readonly HashSet<Key> Held = [];
    private static readonly HashSet<Key> Changed = [];
    private static readonly List<Touch> LiveTouches = [];

    public static Vector2 MousePosition { get; private set; }

    /// <summary>Notches that the wheel turned in this frame; positive is away from the user.</summary>
    public static float Wheel { get; private set; }

    /// <summary>The characters typed in this frame.</summary>
    public static string TypedText { get; private set; } = "";

    /// <summary>The fingers on the screen, oldest first, and those lifted in this frame.</summary>
    public static IReadOnlyList<Touch> Touches => LiveTouches;

    /// <summary>While false, a finger that lands beside another is ignored.</summary>
    public static bool MultiTouchEnabled { get; set; } = true;

    /// <summary>True in a frame whose releases are not the user's: the window lost the focus or left the screen.</summary>
    internal static bool WasInterrupted { get; private set; }

    /// <summary>True when the mouse itself was pressed in this frame: the system also presses it with the first finger.</summary>
    public static bool MouseCameDown => WasPressed(Key.MouseLeft) && LiveTouches.Count == 0;

    public static bool IsHeld(Key key) => Held.Contains(key);

    public static bool WasPressed(Key key) => Changed.Contains(key) && IsHeld(key);

    public static bool WasReleased(Key key) => Changed.Contains(key) && !IsHeld(key);

    internal static void BeginFrame()
    {
        Changed.Clear();
        (Wheel, TypedText, WasInterrupted) = (0, "", false);
        LiveTouches.RemoveAll(static touch => touch.IsLifted);
        for (int i = 0; i < LiveTouches.Count; i++)
            LiveTouches[i] = LiveTouches[i] with { Phase = TouchPhase.Stationary, Delta = Vector2.Zero };

        while (InputFeed.Pending.TryPeek(out InputEvent next) && TryApply(next))
            InputFeed.Pending.Dequeue();
    }

    /// <summary>False when the event must wait for the next frame, because it would hide one of this frame.</summary>
    private static bool TryApply(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.MouseMove when Changed.Contains(Key.MouseLeft):
                return false;
            case InputKind.MouseMove:
                MousePosition = input.Position;
                return true;
            case InputKind.Wheel:
                Wheel += input.Position.Y;
                return true;
            case InputKind.Text:
                TypedText += char.ConvertFromUtf32(input.Code);
                return true;
            case InputKind.KeyDown or InputKind.KeyUp:
                return TrySetKey((Key)input.Code, held: input.Kind == InputKind.KeyDown);
            case InputKind.LiftEverything:
                return TryLiftEverything();
            default:
                return TryApplyFinger(input);
        }
    }

    private static bool TrySetKey(Key key, bool held)
    {
        if (held == IsHeld(key))
            return true;
        return Changed.Add(key) && (held ? Held.Add(key) : Held.Remove(key));
    }

    private static bool TryApplyFinger(InputEvent input)
    {
        int index = LiveTouches.Count - 1;
        while (index >= 0 && LiveTouches[index].FingerId != input.Code)
            index--;

        if (index < 0)
        {
            if (input.Kind == InputKind.FingerDown && (MultiTouchEnabled || LiveTouches.Count == 0))
                LiveTouches.Add(new(input.Code, TouchPhase.Began, input.Position, Vector2.Zero));
            return true;
        }

        Touch touch = LiveTouches[index];
        if (touch.Phase == TouchPhase.Began || touch.IsLifted)
            return false;

        Vector2 delta = touch.Delta + input.Position - touch.Position;
        TouchPhase moving = delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved;
        LiveTouches[index] = new(
            input.Code,
            input.Kind == InputKind.FingerUp ? TouchPhase.Ended : moving,
            input.Position,
            delta
        );
        return true;
    }

    private static bool TryLiftEverything()
    {
        if (Changed.Count > 0 || LiveTouches.Exists(static touch => touch.Phase == TouchPhase.Began))
            return false;

        WasInterrupted = true;
        Changed.UnionWith(Held);
        Held.Clear();
        for (int i = 0; i < LiveTouches.Count; i++)
            if (!LiveTouches[i].IsLifted)
                LiveTouches[i] = LiveTouches[i] with { Phase = TouchPhase.Canceled };
        return true;
    }
}
