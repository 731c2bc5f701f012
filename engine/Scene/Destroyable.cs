namespace Haulworks.Engine;

/// <summary>
/// A scene object or a component. Once destroyed it fails <c>Exists()</c> and searches skip it, but
/// its plain fields stay readable.
/// </summary>
public abstract class Destroyable
{
    private static readonly Queue<Destroyable> Doomed = [];

    private protected Destroyable() { }

    public bool IsDestroyed { get; internal set; }

    /// <summary>True from the first callback of its destruction on, so that it is never destroyed twice.</summary>
    internal bool IsBeingDestroyed { get; set; }

    /// <summary>Destroys it at the end of this frame; until then it lives on as before.</summary>
    public void Destroy() => Doomed.Enqueue(this);

    /// <summary>Destroys it inside this call.</summary>
    public abstract void DestroyNow();

    internal static void DestroyDoomed()
    {
        while (Doomed.TryDequeue(out Destroyable? thing))
            thing.DestroyNow();
    }
}
