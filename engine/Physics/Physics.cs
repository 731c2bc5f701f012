namespace Haulworks.Engine;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);

/// <summary>
/// The settings of the physical world and the questions that can be put to it. A question sees every collider, triggers
/// included, where its transform is at that moment. With no mask it looks at all layers.
/// </summary>
public static class Physics
{
    private const float Far = 10_000;

    private static readonly LayerMask[] Ignored = new LayerMask[Layer.Limit];

    /// <summary>Strong, because things are large: a block is 4 units high, and would seem to float under less.</summary>
    public static Vector3 Gravity { get; set; } = new(0, -30, 0);

    /// <summary>The physics steps run so far, and the time that they took with their callbacks, for measuring.</summary>
    public static (long Steps, TimeSpan Spent) Work { get; private set; }

    internal static void CountStep(TimeSpan spent) => Work = (Work.Steps + 1, Work.Spent + spent);

    /// <summary>Whether colliders on the two layers collide and set off each other's triggers. At first all do.</summary>
    public static bool LayersMeet(Layer a, Layer b) => !Ignored[a.Index].Contains(b);

    /// <summary>Sets, both ways, whether a layer meets each of some others.</summary>
    public static void SetLayersMeet(Layer layer, LayerMask others, bool meet)
    {
        for (int other = 0; other < Layer.Limit; other++)
        {
            if ((others.Bits >> other & 1) != 0)
                Ignored[other] = meet ? Ignored[other].Without(layer) : Ignored[other] | layer;
        }
        Ignored[layer.Index] = meet ? Ignored[layer.Index].Without(others) : Ignored[layer.Index] | others;

        foreach (Collider collider in Scenes.FindAll<Collider>().Where(found => found.Object.Layer == layer))
            collider.OnLayerChanged();
    }

    /// <summary>Finds the nearest hit. A ray does not hit a collider that it starts in.</summary>
    public static bool Raycast(Ray ray, out RayHit hit, float distance = Far, LayerMask? mask = null)
    {
        hit = default;
        foreach (Collider collider in ColliderIndex.Along(ray, mask ?? LayerMask.All))
        {
            if (collider.Raycast(ray, out RayHit nearer, distance))
                (hit, distance) = (nearer, nearer.Distance);
        }
        return hit.Collider is not null;
    }

    /// <summary>One hit for each collider on the ray, nearest first.</summary>
    public static List<RayHit> RaycastAll(Ray ray, float distance = Far, LayerMask? mask = null)
    {
        List<RayHit> hits = [];
        foreach (Collider collider in ColliderIndex.Along(ray, mask ?? LayerMask.All))
        {
            if (collider.Raycast(ray, out RayHit hit, distance))
                hits.Add(hit);
        }
        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        return hits;
    }

    public static List<Collider> OverlapSphere(Vector3 center, float radius, LayerMask? mask = null) =>
        Overlap(new Convex(Vector3.Zero, radius) { Center = center }, mask);

    internal static LayerMask LayersMetBy(Layer layer) => LayerMask.All.Without(Ignored[layer.Index]);

    private static List<Collider> Overlap(Convex volume, LayerMask? mask) =>
        ColliderIndex.Within(volume.Bounds, mask ?? LayerMask.All).FindAll(found => found.Volume.Overlaps(volume));
}
