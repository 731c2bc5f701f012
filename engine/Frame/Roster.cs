namespace Haulworks.Engine;

/// <summary>
/// Members in the order in which they joined, safe to change while it is being walked: one that leaves is not
/// visited, and one that joins waits for the next walk.
/// </summary>
internal sealed class Roster<T>
    where T : class
{
    private readonly List<T?> slots = [];
    private readonly Dictionary<T, int> slotOf = new(ReferenceEqualityComparer.Instance);
    private int walks;

    public void Add(T member)
    {
        if (slotOf.TryAdd(member, slots.Count))
            slots.Add(member);
    }

    public void Remove(T member)
    {
        if (slotOf.Remove(member, out int slot))
            slots[slot] = null;
    }

    /// <summary>Calls every member; one that throws is logged and the rest go on.</summary>
    public void Call(Action<T> callback)
    {
        foreach (T member in this)
            Guard.Run(member, callback);
    }

    public Enumerator GetEnumerator()
    {
        if (walks++ == 0 && slots.Count > slotOf.Count)
            CloseGaps();
        return new(this);
    }

    private void CloseGaps()
    {
        int firstGap = slots.IndexOf(null);
        slots.RemoveAll(static member => member is null);
        for (int slot = firstGap; slot < slots.Count; slot++)
            slotOf[slots[slot]!] = slot;
    }

    public struct Enumerator(Roster<T> roster) : IDisposable
    {
        private readonly int end = roster.slots.Count;
        private int slot = -1;

        public readonly T Current => roster.slots[slot]!;

        public bool MoveNext()
        {
            while (++slot < end)
                if (roster.slots[slot] is not null)
                    return true;
            return false;
        }

        public readonly void Dispose() => roster.walks--;
    }
}
