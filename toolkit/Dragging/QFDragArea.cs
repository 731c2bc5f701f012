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

/// <summary>An area of flat colliders in the x-y plane.</summary>
public sealed class QFDragAreaController2D : QFDragAreaController
{
    public List<Collider> dragColliders = [];
    public int maxRayHitCapacity = 10;
    private readonly List<RayHit> resultList = [];

    public override int CollidersCount => dragColliders.Count;

    public void AddDragCollider(Collider collider) => dragColliders.Add(collider);

    public void RemoveDragCollider(Collider collider) => dragColliders.Remove(collider);

    public override Vector3? Raycast(Ray ray, out Vector3? normal)
    {
        resultList.Clear();
        foreach (RayHit hit in FlatCast.All(ray, rayDistance, rayMask).Take(maxRayHitCapacity))
            if (dragColliders.Contains(hit.Collider))
                resultList.Add(hit);

        if (resultList.Count == 0)
        {
            if (dragOnPlane && HasPlane)
            {
                normal = fallbackPlane!.Plane.Normal;
                return fallbackPlane.Raycast(ray);
            }
            normal = Vector3.Zero;
            return null;
        }
        resultList.Sort(preferClosest ? SortDistance : SortIndex);
        normal = resultList[0].Normal with { Z = 0 };
        return resultList[0].Point with { Z = 0 };
    }

    private static int SortDistance(RayHit a, RayHit b) => a.Distance.CompareTo(b.Distance);

    private int SortIndex(RayHit a, RayHit b) =>
        dragColliders.IndexOf(a.Collider).CompareTo(dragColliders.IndexOf(b.Collider));
}

/// <summary>An area of colliders in space; only the listed ones are cast at, and nothing else blocks them.</summary>
public sealed class QFDragAreaController3D : QFDragAreaController
{
    public List<Collider> colliders = [];
    private readonly List<RayHit> resultList = [];

    public override int CollidersCount => colliders.Count;

    public override Vector3? Raycast(Ray ray, out Vector3? normal)
    {
        resultList.Clear();
        foreach (Collider collider in colliders)
            if (collider.Raycast(ray, out RayHit hit, rayDistance))
                resultList.Add(hit);

        if (resultList.Count == 0 && HasPlane)
        {
            Vector3 onPlane = fallbackPlane!.Raycast(ray);
            foreach (Collider collider in colliders)
                if (collider.Raycast(new(onPlane, collider.Transform.Position - onPlane), out RayHit hit, rayDistance))
                    resultList.Add(hit);
            if (resultList.Count == 0)
            {
                normal = dragOnPlane ? fallbackPlane.Plane.Normal : Vector3.Zero;
                return dragOnPlane ? onPlane : null;
            }
        }
        if (resultList.Count == 0)
        {
            normal = Vector3.Zero;
            return null;
        }
        if (preferClosest)
            resultList.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        normal = resultList[0].Normal;
        return resultList[0].Point;
    }
}
