namespace QF.Base.ParentsLock;

/// <summary>Tells the slider lock when its handle is pressed and let go.</summary>
public sealed class QFParentsLockSliderListener : Component, IPressListener
{
    public event Action? OnPointerDownEvent;
    public event Action? OnPointerUpEvent;

    void IPressListener.OnPointerDown(Pointer press) => OnPointerDownEvent?.Invoke();

    void IPressListener.OnPointerUp(Pointer press) => OnPointerUpEvent?.Invoke();
}
