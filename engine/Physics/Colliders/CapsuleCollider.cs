/*
 * Pads an upright line into a capsule.
 */
namespace Haulworks.Engine;

public sealed class CapsuleCollider : UprightCollider
{
    /// <summary>
    /// Height includes the caps; too little leaves a sphere.
    /// </summary>
    private protected override Convex Shape(Vector3 scale) =>
        new(Vector3.Up * MathF.Max(0, Height * scale.Y / 2 - RadiusAt(scale)), RadiusAt(scale));
}
