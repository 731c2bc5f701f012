namespace Haulworks.Engine;

/// <summary>The keys that the program listens to, and the mouse buttons. Escape is the back key.</summary>
public enum Key
{
    MouseLeft,
    MouseRight,
    MouseMiddle,
    Escape,
    Enter,
    Tab,
    Space,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    Shift,
    Control,
    Alt,
    Backquote,
    W,
    A,
    S,
    D,
}

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}

/// <summary>A finger as this frame sees it, in screen pixels. Its id is 0 or more and lasts as long as the touch.</summary>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position, Vector2 Delta)
{
    public bool IsLifted => Phase is TouchPhase.Ended or TouchPhase.Canceled;
}
