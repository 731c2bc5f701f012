namespace Haulworks.Engine;

public sealed class BoxCollider : Collider
{
    /// <summary>The full length of each side.</summary>
    public Vector3 Size
    {
        get;
        set => Resize(ref field, value);
    } = Vector3.One;

    private protected override Convex Shape(Vector3 scale) => new(Vector3.Abs(Size) * scale / 2);
}

/// <summary>Stays round: it grows with the largest of its transform's three scales.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius
    {
        get;
        set => Resize(ref field, value);
    } = 0.5f;

    private protected override Convex Shape(Vector3 scale) =>
        new(Vector3.Zero, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}

/// <summary>A round shape that stands along its local y axis.</summary>
public abstract class UprightCollider : Collider
{
    private protected UprightCollider() { }

    public float Radius
    {
        get;
        set => Resize(ref field, value);
    } = 0.5f;

    /// <summary>From end to end.</summary>
    public float Height
    {
        get;
        set => Resize(ref field, value);
    } = 2;

    private protected float RadiusAt(Vector3 scale) => Radius * MathF.Max(scale.X, scale.Z);
}

public sealed class CapsuleCollider : UprightCollider
{
    private protected override Convex Shape(Vector3 scale) =>
        new(Vector3.Up * MathF.Max(0, Height * scale.Y / 2 - RadiusAt(scale)), RadiusAt(scale));
}

public sealed class CylinderCollider : UprightCollider
{
    private protected override Convex Shape(Vector3 scale) =>
        new(Vector3.Up * Height * scale.Y / 2, RadiusAt(scale), flatEnds: true);
}
