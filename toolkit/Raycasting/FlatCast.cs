/*
 * Finds the flat colliders under a ray by working wholly at z = 0. All gathers the hits, and
 * FrontFirst sorts them by the layer and order that each collider's sorting proxy reports.
 */
namespace QFCommon;

/// <summary>Rays in the x-y plane. A 2D collider is one that lies across z = 0.</summary>
internal static class FlatCast
{
    /// <summary>What the ray's origin lies in, then what the ray runs into, nearest first.</summary>
    public static IEnumerable<RayHit> All(Ray ray, float distance, LayerMask mask)
    {
        var flat = new Ray(ray.Origin with { Z = 0 }, ray.Direction with { Z = 0 });
        // Overlaps come first, so DistinctBy keeps the zero-distance hit if the ray reports that
        // collider again. A ray straight along z has no direction left once flattened, so only the
        // overlap counts.
        return Physics
            .OverlapSphere(flat.Origin, radius: 1e-3f, mask)
            .Select(collider => new RayHit(collider, flat.Origin, -flat.Direction, Distance: 0))
            .Concat(flat.Direction == Vector3.Zero ? [] : Physics.RaycastAll(flat, distance, mask))
            .DistinctBy(hit => hit.Collider);
    }

    public static IEnumerable<RayHit> FrontFirst(IEnumerable<RayHit> hits) =>
        hits.Order(Comparer<RayHit>.Create(SortRaycastHit2D));

    private static int SortRaycastHit2D(RayHit a, RayHit b) =>
        GetSortingProxy(a) is { } first && GetSortingProxy(b) is { } second
            ? Rank(a, first).CompareTo(Rank(b, second))
            : 0;

    /// <summary>
    /// Negation sorts larger values first, and long lets int.MinValue be negated. Layer 1, order 0
    /// gives (-1, 0), ahead of layer 0, order 5 with (0, -5); a full tie goes to the hit nearer its
    /// object's position.
    /// </summary>
    private static (long Layer, long Order, float OffCentre) Rank(RayHit hit, IQFRaycastReceiverSortingProxy proxy) =>
        (
            -(long)proxy.GetSortingLayerValue(),
            -(long)proxy.GetOrderInLayer(),
            hit.Point.DistanceInXYPlane(hit.Collider.Transform.Position)
        );

    private static IQFRaycastReceiverSortingProxy? GetSortingProxy(RayHit hit)
    {
        var proxy = hit.Collider.Object.Get<IQFRaycastReceiverSortingProxy>();
        if (proxy is null)
            Log.Error(
                $"Raycast receiver: {hit.Collider.Object.Name} doesn't implement IQFRaycastReceiverSortingProxy."
            );
        return proxy;
    }
}
