namespace Haulworks.Game;

/// <summary>Marks the object that handled the mouse's gestures; it does nothing itself.</summary>
public sealed class HwGestureMouseManager : Component;
