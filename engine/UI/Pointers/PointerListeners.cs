namespace Haulworks.Engine;

// Each kind of pointer event goes to the nearest object, at or above the graphic that was hit, that listens for it.

/// <summary>Hears presses. Every such listener on the pressed object is told, in the order in which they were added.</summary>
public interface IPressListener
{
    void OnPointerDown(Pointer press) { }

    /// <summary>Follows every down: wherever the pointer is by then, and even if the object has turned inactive.</summary>
    void OnPointerUp(Pointer press) { }

    /// <summary>Follows the up when the pointer was lifted over the same object and nothing else took it for a drag.</summary>
    void OnClick(Pointer press) { }
}

/// <summary>Follows a pointer that went down on it, or on something beneath it, and then moved.</summary>
public interface IDragListener
{
    /// <summary>Asked whenever a pointer moves that nothing has taken yet; false leaves it to the objects above.</summary>
    bool TakesDrag(Pointer press) => press.HasTravelled;

    void OnDragBegin(Pointer press) { }

    /// <summary>Called in every frame in which the pointer has moved.</summary>
    void OnDrag(Pointer press) { }

    void OnDragEnd(Pointer press) { }
}

/// <summary>Hears the wheel while the mouse is over it.</summary>
public interface IWheelListener
{
    /// <param name="notches">Positive is away from the user.</param>
    void OnWheel(float notches);
}
