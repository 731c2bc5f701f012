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
