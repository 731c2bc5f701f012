namespace Haulworks.Engine;

/// <summary>Where the host reports what the user does, in order. Positions are screen pixels with y up.</summary>
public static class InputFeed
{
    internal static Queue<InputEvent> Pending { get; } = [];

    public static void MoveMouse(Vector2 position) => Pending.Enqueue(new(InputKind.MouseMove, 0, position));

    public static void TurnWheel(float notches) => Pending.Enqueue(new(InputKind.Wheel, 0, new(0, notches)));

    public static void Press(Key key) => Pending.Enqueue(new(InputKind.KeyDown, (int)key));

    public static void Release(Key key) => Pending.Enqueue(new(InputKind.KeyUp, (int)key));

    public static void Type(string text)
    {
        foreach (var character in text.EnumerateRunes())
            Pending.Enqueue(new(InputKind.Text, character.Value));
    }

    public static void FingerDown(int id, Vector2 position) => Pending.Enqueue(new(InputKind.FingerDown, id, position));

    public static void MoveFinger(int id, Vector2 position) => Pending.Enqueue(new(InputKind.FingerMove, id, position));

    public static void FingerUp(int id, Vector2 position) => Pending.Enqueue(new(InputKind.FingerUp, id, position));

    /// <summary>Lets go of every key, button and finger, whose real release the window will never see.</summary>
    internal static void LiftEverything() => Pending.Enqueue(new(InputKind.LiftEverything, 0));
}

internal enum InputKind
{
    MouseMove,
    Wheel,
    KeyDown,
    KeyUp,
    Text,
    FingerDown,
    FingerMove,
    FingerUp,
    LiftEverything,
}

/// <param name="Code">The key, character or finger id, by the kind of event.</param>
internal readonly record struct InputEvent(InputKind Kind, int Code, Vector2 Position = default);
