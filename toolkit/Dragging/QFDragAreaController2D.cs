/*
 * Finds where a ray lands on an area of flat colliders: the cast's hits are narrowed to the listed
 * colliders and sorted, and the first one gives the point and normal, both flattened to z = 0.
 * When no listed collider is hit, the bounded fallback plane answers instead, provided dragOnPlane
 * is set.
 */
namespace QFCommon;

/// <summary>An area of flat colliders in the x-y plane.</summary>
public sealed class QFDragAreaController2D : QFDragAreaController
{
    public List<Collider> dragColliders = [];
    /// <summary>
    /// Counts hits before the unlisted colliders are dropped, so those use up places too.
    /// </summary>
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

    /// <summary>
    /// The lower list index sorts first, so the order of AddDragCollider calls is the order of
    /// priority.
    /// </summary>
    private int SortIndex(RayHit a, RayHit b) =>
        dragColliders.IndexOf(a.Collider).CompareTo(dragColliders.IndexOf(b.Collider));
}
