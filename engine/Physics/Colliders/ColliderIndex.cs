using System.Runtime.CompilerServices;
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

    // Four trees for each layer, apart by whether their colliders listen for triggers and whether they are triggers,
    // so that a question passes over the crowds that it does not care about: a falling heap's pieces need not look
    // at each other for triggers. A set of trees is a bit for each.
    private const int Listening = 1;
    private const int Triggering = 2;

    private static readonly DynamicTree?[] Trees = new DynamicTree?[4 * Layer.Limit];

    // Counts the entries filed into each tree and taken out of it, so that an answer kept for a box knows when it no
    // longer holds.
    private static readonly long[] Changes = new long[4 * Layer.Limit];
    private static readonly List<Entry> Moved = [];
    private static readonly List<IDynamicTreeProxy> Entries = [];
    private static readonly List<Collider> Found = [];
    private static UInt128 treesInUse;

    public static List<Collider> Within(
        Bounds bounds,
        LayerMask mask,
        bool onlyListeners = false,
        bool onlyTriggers = false
    )
    {
        Refresh();
        for (UInt128 trees = TreesOf(mask, onlyListeners, onlyTriggers); trees != 0; trees &= trees - 1)
            Trees[(int)UInt128.TrailingZeroCount(trees)]!.Query(Entries, new JBoundingBox(bounds.Min, bounds.Max));
        return Answer(Found);
    }

    /// <summary>
    /// What <see cref="Within"/> finds for a collider that asks each step as it moves. The answer for a wider box is
    /// kept with the collider, and serves for as long as the question's box stays inside it and the trees asked keep
    /// their entries: a falling heap's pieces need not search the trees at each step for the same few triggers.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static IReadOnlyList<Collider> Near(
        Collider asking,
        Bounds bounds,
        LayerMask mask,
        bool onlyListeners,
        bool onlyTriggers
    )
    {
        Refresh();
        UInt128 trees = TreesOf(mask, onlyListeners, onlyTriggers);
        long changes = ChangesOf(trees);
        KeptAnswer kept = asking.Entry.Kept ??= new();
        if (kept.Trees == trees && kept.Changes == changes && kept.Box.Contains(bounds))
            return kept.Found;

        (kept.Box, kept.Trees, kept.Changes) = (Room(bounds, asking), trees, changes);
        for (; trees != 0; trees &= trees - 1)
            Trees[(int)UInt128.TrailingZeroCount(trees)]!.Query(Entries, new JBoundingBox(kept.Box.Min, kept.Box.Max));
        return Answer(kept.Found);
    }

    public static List<Collider> Along(Ray ray, LayerMask mask)
    {
        Refresh();
        for (UInt128 trees = TreesOf(mask, onlyListeners: false, onlyTriggers: false); trees != 0; trees &= trees - 1)
            Trees[(int)UInt128.TrailingZeroCount(trees)]!.Query(Entries, ray.Origin, ray.Direction);
        return Answer(Found);
    }

    public static void NoteMoved(Entry entry)
    {
        if (!entry.HasMoved)
            Moved.Add(entry);
        entry.HasMoved = true;
    }

    public static void Remove(Entry entry)
    {
        if (entry.Tree is not { } tree)
            return;
        tree.RemoveProxy(entry);
        Changes[entry.TreeNumber]++;
        entry.Tree = null;
    }

    private static UInt128 TreesOf(LayerMask mask, bool onlyListeners, bool onlyTriggers)
    {
        UInt128 wanted = 0;
        for (int kind = 0; kind < 4; kind++)
        {
            if ((kind & Listening) != 0 || !onlyListeners)
            {
                if ((kind & Triggering) != 0 || !onlyTriggers)
                    wanted |= (UInt128)mask.Bits << (kind * Layer.Limit);
            }
        }
        return treesInUse & wanted;
    }

    private static long ChangesOf(UInt128 trees)
    {
        long changes = 0;
        for (; trees != 0; trees &= trees - 1)
            changes += Changes[(int)UInt128.TrailingZeroCount(trees)];
        return changes;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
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

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void File(Entry entry)
    {
        Collider collider = entry.Collider;
        int kind = (collider.HearsTriggers ? Listening : 0) | (collider.IsTrigger ? Triggering : 0);
        int number = collider.Object.Layer.Index + kind * Layer.Limit;
        treesInUse |= (UInt128)1 << number;
        DynamicTree tree = Trees[number] ??= new(static (_, _) => false);

        Bounds bounds = entry.Collider.Bounds;
        if (entry.Tree == tree && entry.Room.Contains(bounds.Min) && entry.Room.Contains(bounds.Max))
            return;

        Remove(entry);
        entry.Room = Room(bounds, collider);
        (entry.Tree, entry.TreeNumber) = (tree, number);
        tree.AddProxy(entry, false);
        Changes[number]++;
    }

    /// <summary>A box with room around it, and ahead along the way that the collider is going.</summary>
    private static Bounds Room(Bounds bounds, Collider collider)
    {
        Vector3 ahead = 4 * (collider.Owner?.Motion.Travel ?? Vector3.Zero);
        Bounds room = Bounds.Around(bounds.Center, bounds.Size + new Vector3(2 * Slack));
        return room.Including(room.Min + ahead).Including(room.Max + ahead);
    }

    private static List<Collider> Answer(List<Collider> into)
    {
        into.Clear();
        foreach (IDynamicTreeProxy entry in Entries)
            into.Add(((Entry)entry).Collider);
        Entries.Clear();
        return into;
    }

    /// <summary>What a collider found near it last time, and where and when it asked.</summary>
    internal sealed class KeptAnswer
    {
        public List<Collider> Found { get; } = [];
        public Bounds Box { get; set; }
        public UInt128 Trees { get; set; }
        public long Changes { get; set; } = -1;
    }

    /// <summary>A collider's place in the index.</summary>
    internal sealed class Entry(Collider collider) : IDynamicTreeProxy
    {
        public Collider Collider => collider;
        public DynamicTree? Tree { get; set; }
        public int TreeNumber { get; set; }
        public KeptAnswer? Kept { get; set; }
        public Bounds Room { get; set; }
        public bool HasMoved { get; set; }

        public int SetIndex { get; set; } = -1;
        public int NodePtr { get; set; }
        public JVector Velocity => JVector.Zero;
        public JBoundingBox WorldBoundingBox => new(Room.Min, Room.Max);
    }
}
