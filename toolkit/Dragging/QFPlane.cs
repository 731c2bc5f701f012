/// <summary>A rectangle through its object, facing along the object's forward axis: a surface to drag on.</summary>
public sealed class QFPlane : Component
{
    public bool alwaysDrawGizmos;
    public Color gizmosColor = new(1, 0, 1);
    public float width = 20;
    public float height = 20;

    private Plane plane;
    private Vector3 lastCenterPosition;
    private Quaternion lastCenterRotation;
    private float lastWidth;
    private float lastHeight;
    /// <summary>
    /// Forces the first build, as the last values are not yet meaningful.
    /// </summary>
    private bool built;

    public Plane Plane
    {
        get
        {
            TryToRefresh();
            return plane;
        }
    }

    public void TryToRefresh()
    {
        // Rebuilds only when the pose or size differs from the last build, so callers may ask for
        // the plane as often as they like.
        if (
            built
            && Transform.Position == lastCenterPosition
            && Transform.Rotation == lastCenterRotation
            && width == lastWidth
            && height == lastHeight
        )
            return;
        (lastCenterPosition, lastCenterRotation, lastWidth, lastHeight, built) = (
            Transform.Position,
            Transform.Rotation,
            width,
            height,
            true
        );
        Vector3 normal = Transform.Forward;
        // Points x on the plane satisfy normal · x + D = 0. A plane at z = 5 facing +z gets D =
        // -5.
        plane = new(normal, -Vector3.Dot(normal, Transform.Position));
    }

    /// <summary>Where the ray, forwards or backwards, meets the plane, kept inside the rectangle; a parallel ray stays at its origin.</summary>
    public Vector3 Raycast(Ray ray)
    {
        Plane surface = Plane;
        float across = Vector3.Dot(surface.Normal, ray.Direction);
        // Solves that equation for the distance along the ray. From the origin towards +z, the
        // plane at z = 5 gives -(0 - 5) / 1 = 5; a plane behind the origin gives a negative
        // distance. The threshold avoids dividing by almost zero.
        float along = MathF.Abs(across) < 1e-6f ? 0 : -(Vector3.Dot(surface.Normal, ray.Origin) + surface.D) / across;
        return ClampToPlane(ray.At(along));
    }

    /// <summary>
    /// Works in the object's rotated frame, without its scale, and leaves local z alone. A width of
    /// 20 keeps local x in -10..10; a negative size makes Math.Clamp throw.
    /// </summary>
    public Vector3 ClampToPlane(Vector3 point)
    {
        Vector3 local = Transform.Rotation.Inverted * (point - Transform.Position);
        local.X = Math.Clamp(local.X, -width / 2, width / 2);
        local.Y = Math.Clamp(local.Y, -height / 2, height / 2);
        return Transform.Position + Transform.Rotation * local;
    }
}
