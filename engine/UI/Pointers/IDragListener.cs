namespace Haulworks.Engine;

// Each kind of pointer event goes to the nearest object, at or above the graphic that was hit, that listens for it.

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
