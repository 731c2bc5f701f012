/*
 * Builds a flat-ended convex from half the y-scaled height and the radius.
 */
namespace Haulworks.Engine;

public sealed class CylinderCollider : UprightCollider
{
    private protected override Convex Shape(Vector3 scale) =>
        new(Vector3.Up * Height * scale.Y / 2, RadiusAt(scale), flatEnds: true);
}
