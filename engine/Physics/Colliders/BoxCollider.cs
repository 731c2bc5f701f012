/*
 * Shapes a box collider from its size and scale.
 */
namespace Haulworks.Engine;

public sealed class BoxCollider : Collider
{
    /// <summary>The full length of each side.</summary>
    public Vector3 Size
    {
        get;
        set => Resize(ref field, value);
    } = Vector3.One;

    /// <summary>
    /// Convex takes half extents; a negative size counts as positive.
    /// </summary>
    private protected override Convex Shape(Vector3 scale) => new(Vector3.Abs(Size) * scale / 2);
}
