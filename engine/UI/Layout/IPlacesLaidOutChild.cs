namespace Haulworks.Engine;

/// <summary>A component that places a child of its element by the size that the child has just been laid out to.</summary>
public interface IPlacesLaidOutChild
{
    /// <summary>Called along each axis once the element's children are laid out along it.</summary>
    void PlaceLaidOutChild(UIAxis axis);
}
