using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Haulworks.Engine;

/// <summary>
/// Finds the colliders in play near a box or a ray. An answer may hold some that are only close, and is a list that
/// the next question reuses.
/// </summary>
internal static class ColliderIndex
{
    // A collider is filed with this much room around it, so that small moves do not touch the tree.
    private const float Slack = 0.5f;

    // Two trees for each layer, the second for colliders that listen for triggers, so that a question passes over
    // the crowds that it does not care about. A set of trees is a bit for each.
    private static readonly DynamicTree?[] Trees = new DynamicTree?[2 * Layer.Limit];
    private static readonly List<Entry> Moved = [];
    private static readonly List<IDynamicTreeProxy> Entries = [];
    private static readonly List<Collider> Found = [];
    private static ulong treesInUse;

    public static List<Collider> Within(Bounds bounds, LayerMask mask, bool onlyListeners = false)
    {
        Refresh();
        for (ulong trees = TreesOf(mask, onlyListeners); trees != 0; trees &= trees - 1)
            Trees[BitOperations.TrailingZeroCount(trees)]!.Query(Entries, new JBoundingBox(bounds.Min, bounds.Max));
        return Answer();
    }

    public static List<Collider> Along(Ray ray, LayerMask mask)
    {
        Refresh();
        for (ulong trees = TreesOf(mask, onlyListeners: false); trees != 0; trees &= trees - 1)
            Trees[BitOperations.TrailingZeroCount(trees)]!.Query(Entries, ray.Origin, ray.Direction);
        return Answer();
    }

    public static void NoteMoved(Entry entry)
    {
        if (!entry.HasMoved)
            Moved.Add(entry);
        entry.HasMoved = true;
    }

    public static void Remove(Entry entry)
    {
        entry.Tree?.RemoveProxy(entry);
        entry.Tree = null;
    }

    private static ulong TreesOf(LayerMask mask, bool onlyListeners) =>
        treesInUse & ((ulong)mask.Bits << Layer.Limit | (onlyListeners ? 0 : mask.Bits));

    private static void Refresh()
    {
        foreach (Entry entry in Moved)
        {
            entry.HasMoved = false;
            if (entry.Collider.IsInPlay)
                File(entry);
        }
        Moved.Clear();
    }

    private static void File(Entry entry)
    {
        int number = entry.Collider.Object.Layer.Index + (entry.Collider.HearsTriggers ? Layer.Limit : 0);
        treesInUse |= 1ul << number;
        DynamicTree tree = Trees[number] ??= new(static (_, _) => false);

        Bounds bounds = entry.Collider.Bounds;
        if (entry.Tree == tree && entry.Room.Contains(bounds.Min) && entry.Room.Contains(bounds.Max))
            return;

        Remove(entry);
        Vector3 ahead = 4 * (entry.Collider.Owner?.Motion.Travel ?? Vector3.Zero);
        Bounds room = Bounds.Around(bounds.Center, bounds.Size + new Vector3(2 * Slack));
        entry.Room = room.Including(room.Min + ahead).Including(room.Max + ahead);
        entry.Tree = tree;
        tree.AddProxy(entry, false);
    }

    private static List<Collider> Answer()
    {
        Found.Clear();
        foreach (IDynamicTreeProxy entry in Entries)
            Found.Add(((Entry)entry).Collider);
        Entries.Clear();
        return Found;
    }

    /// <summary>A collider's place in the index.</summary>
    internal sealed class Entry(Collider collider) : IDynamicTreeProxy
    {
        public Collider Collider => collider;
        public DynamicTree? Tree { get; set; }
        public Bounds Room { get; set; }
        public bool HasMoved { get; set; }

        public int SetIndex { get; set; } = -1;
        public int NodePtr { get; set; }
        public JVector Velocity => JVector.Zero;
        public JBoundingBox WorldBoundingBox => new(Room.Min, Room.Max);
    }
}
