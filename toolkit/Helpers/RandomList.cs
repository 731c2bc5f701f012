namespace QFCommon;

/// <summary>A shuffle bag: every element is picked once before any is picked again.</summary>
/// <param name="source">Held by reference, so a change to it shows at the next refill.</param>
public sealed class RandomList<T>(List<T> source)
{
    /// <summary>Logs every pick and refill.</summary>
    public bool debug;

    private readonly List<T> list = [.. source];

    public void Reset()
    {
        if (debug)
            Log.Info("randomlist reset");
        list.Clear();
        list.AddRange(source);
    }

    /// <summary>The next pick; the type's default when there is nothing to pick from.</summary>
    public T? GetAny()
    {
        if (list.Count == 0)
            Reset();
        if (list.Count == 0)
            return default;

        int index = Mathf2.BetterRandomInt(0, list.Count - 1);
        T pick = list[index];
        list.RemoveAt(index);
        if (debug)
            Log.Info($"randomlist ret {pick}");
        if (list.Count == 0)
            Reset();
        return pick;
    }

    public List<T> GetSource() => [.. source];

    public List<T> GetRemaining() => [.. list];

    public void RemoveFromRemaining(T option) => list.Remove(option);

    public void AddToRemaining(T option) => list.Add(option);
}
