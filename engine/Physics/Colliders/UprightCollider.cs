namespace Haulworks.Engine;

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
