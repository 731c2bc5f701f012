/*
 * Finds the target point by casting at each listed collider, first along the given ray and then,
 * if all miss and there is a plane, from the ray's point on that plane towards each collider. The
 * plane point itself is the last resort and counts only with dragOnPlane.
 */
namespace QFCommon;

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
            // Aiming at each collider's position lets a ray that misses the area still find a
            // point on it; hit distances now run from the plane point.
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
        // Unsorted hits already stand in list order, because the loops add them in that order.
        if (preferClosest)
            resultList.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        normal = resultList[0].Normal;
        return resultList[0].Point;
    }
}
