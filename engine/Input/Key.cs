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
