namespace Haulworks.Desktop;

/// <summary>The graphics card's copies of meshes or textures. One that has not been drawn for a while is freed.</summary>
internal sealed class CardStore<TSource, TCopy>(Func<TCopy> create)
    where TSource : class
    where TCopy : IDisposable
{
    private const int FramesBetweenSweeps = 300;

    private readonly Dictionary<TSource, TCopy> copies = [];
    private readonly HashSet<TSource> usedSinceSweep = [];
    private int frames;

    public TCopy CopyOf(TSource source)
    {
        usedSinceSweep.Add(source);
        return copies.TryGetValue(source, out TCopy? copy) ? copy : copies[source] = create();
    }

    /// <summary>
    /// The copy that was made already, without counting it as used. Other threads may call it while this one only
    /// draws copies that it has.
    /// </summary>
    public TCopy Existing(TSource source) => copies[source];

    public void EndFrame()
    {
        if (++frames % FramesBetweenSweeps != 0)
            return;
        foreach ((TSource source, TCopy copy) in copies)
            if (!usedSinceSweep.Contains(source) && copies.Remove(source))
                copy.Dispose();
        usedSinceSweep.Clear();
    }
}
