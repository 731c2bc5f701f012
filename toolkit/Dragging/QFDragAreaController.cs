namespace QFCommon;

/// <summary>Where a drag's finger points: on the area's colliders, or on a bounded plane when none is hit.</summary>
public abstract class QFDragAreaController
{
    public QFPlane? fallbackPlane;

    /// <summary>Whether a point on the plane is a target in its own right.</summary>
    public bool dragOnPlane;

    /// <summary>Among several hits the nearest wins; otherwise the one whose collider is listed first.</summary>
    public bool preferClosest = true;

    public float rayDistance = float.MaxValue;
    public LayerMask rayMask = LayerMask.All;

    public abstract int CollidersCount { get; }

    /// <summary>The target point, or none; the normal is zero when nothing was found.</summary>
    public abstract Vector3? Raycast(Ray ray, out Vector3? normal);

    protected bool HasPlane => fallbackPlane.Exists();
}
