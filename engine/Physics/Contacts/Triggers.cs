using System.Runtime.CompilerServices;

namespace Haulworks.Engine;

/// <summary>
/// Tracks the overlaps that someone listens for. Only colliders that have moved or changed are looked at, so resting
/// ones cost nothing beyond their stay callbacks.
/// </summary>
internal static class Triggers
{
    private static readonly Roster<Collider> Moved = new();
    private static readonly Roster<Collider> WantingStay = new();
    private static readonly List<ContactNews> News = [];

    public static void Admit(Collider collider)
    {
        if (collider.Object.Get<ITriggerStay>() is not null)
            WantingStay.Add(collider);
    }

    // Told of each change to the transform, which comes a few times a step while a body moves.
    public static void NoteMoved(Collider collider)
    {
        if (!collider.IsMoving)
            Moved.Add(collider);
        collider.IsMoving = true;
    }

    /// <summary>Ends the overlaps of a collider that has left play, and tells nobody.</summary>
    public static void Forget(Collider collider)
    {
        Settle(collider);
        WantingStay.Remove(collider);
        while (collider.Overlapping is [.., var other])
            Part(collider, other);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Find()
    {
        foreach (Collider collider in Moved)
            FindExits(collider);

        foreach (Collider collider in WantingStay)
        {
            foreach (Collider other in collider.Overlapping)
                Report(ContactPhase.Stay, collider, other);
        }

        foreach (Collider collider in Moved)
        {
            FindEntries(collider);

            // One that is under way may have passed right through something, and is owed the exit even if it stops.
            if (TravelOf(collider) == Vector3.Zero)
                Settle(collider);
        }
    }

    public static void Announce()
    {
        foreach (ContactNews news in News)
            news.TellAsTrigger();
        News.Clear();
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void FindExits(Collider collider)
    {
        for (int i = collider.Overlapping.Count - 1; i >= 0; i--)
        {
            Collider other = collider.Overlapping[i];
            bool canMeet = CanMeet(collider, other);
            if (canMeet && collider.Overlaps(other))
                continue;

            Part(collider, other);
            if (canMeet)
                ReportToBoth(ContactPhase.Exit, collider, other);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void FindEntries(Collider collider)
    {
        Vector3 travel = TravelOf(collider);
        Bounds reach = Convex.Trailed(collider.Bounds, -travel);
        LayerMask layers = Physics.LayersMetBy(collider.Object.Layer);
        // Of two that meet, one is a trigger and one listens.
        IReadOnlyList<Collider> near = ColliderIndex.Near(
            collider,
            reach,
            layers,
            onlyListeners: !collider.HearsTriggers,
            onlyTriggers: !collider.IsTrigger
        );
        for (int i = 0; i < near.Count; i++)
        {
            Collider other = near[i];
            if (!CanMeet(collider, other) || AreOverlapping(collider, other))
                continue;

            // The trail is for what lay wholly between two steps; where the collider set out has been dealt with.
            Convex now = collider.Volume;
            Vector3 back = TravelOf(other) - travel;
            bool entered =
                (now with { Trail = back }).Overlaps(other.Volume, Convex.Trailed(collider.Bounds, back), other.Bounds)
                && (collider.Overlaps(other) || !(now with { Center = now.Center + back }).Overlaps(other.Volume));
            if (!entered)
                continue;

            collider.Overlapping.Add(other);
            other.Overlapping.Add(collider);
            ReportToBoth(ContactPhase.Enter, collider, other);
        }
    }

    private static void Settle(Collider collider)
    {
        Moved.Remove(collider);
        collider.IsMoving = false;
    }

    private static bool CanMeet(Collider a, Collider b) =>
        (a.IsTrigger || b.IsTrigger)
        && a.Object != b.Object
        && (a.Owner is null || a.Owner != b.Owner)
        && Physics.LayersMeet(a.Object.Layer, b.Object.Layer);

    // A wide area overlaps hundreds of pieces, each of which overlaps only a few things: the shorter list is searched.
    private static bool AreOverlapping(Collider a, Collider b) =>
        a.Overlapping.Count <= b.Overlapping.Count ? a.Overlapping.Contains(b) : b.Overlapping.Contains(a);

    private static void Part(Collider a, Collider b)
    {
        a.Overlapping.Remove(b);
        b.Overlapping.Remove(a);
    }

    private static void ReportToBoth(ContactPhase phase, Collider a, Collider b)
    {
        Report(phase, a, b);
        Report(phase, b, a);
    }

    private static void Report(ContactPhase phase, Collider to, Collider other)
    {
        if (to.HearsTriggers)
            News.Add(new(phase, to, new() { Other = other }));
    }

    private static Vector3 TravelOf(Collider collider) => collider.Owner?.Motion.Travel ?? Vector3.Zero;
}
