namespace Haulworks.Engine;

/// <summary>
/// Offers what the pointer does to its element as events, whether or not a widget beside it is interactable. It takes
/// drags only while someone listens for them, so that a list around it still scrolls.
/// </summary>
public sealed class PointerEvents : Component, IPressListener, IDragListener
{
    public event Action<Pointer>? Down;
    public event Action<Pointer>? Up;
    public event Action<Pointer>? Clicked;
    public event Action<Pointer>? DragBegan;
    public event Action<Pointer>? Dragged;
    public event Action<Pointer>? DragEnded;

    /// <summary>Forgets every subscriber.</summary>
    public void Clear() => Down = Up = Clicked = DragBegan = Dragged = DragEnded = null;

    void IPressListener.OnPointerDown(Pointer press) => Down?.Invoke(press);

    void IPressListener.OnPointerUp(Pointer press) => Up?.Invoke(press);

    void IPressListener.OnClick(Pointer press) => Clicked?.Invoke(press);

    bool IDragListener.TakesDrag(Pointer press) =>
        press.HasTravelled && (DragBegan ?? Dragged ?? DragEnded) is not null;

    void IDragListener.OnDragBegin(Pointer press) => DragBegan?.Invoke(press);

    void IDragListener.OnDrag(Pointer press) => Dragged?.Invoke(press);

    void IDragListener.OnDragEnd(Pointer press) => DragEnded?.Invoke(press);
}
