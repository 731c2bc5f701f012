using System.Diagnostics.CodeAnalysis;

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

/// <summary>Tests for references that may have outlived their object; a plain null test does not see that.</summary>
public static class Existence
{
    /// <summary>True when there is such a thing and it has not been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this Destroyable? thing) => thing is { IsDestroyed: false };

    /// <inheritdoc cref="Exists(Destroyable?)"/>
    public static bool Exists([NotNullWhen(true)] this Transform? transform) => transform?.Object.Exists() == true;

    /// <summary>The thing itself, or null once it is destroyed: for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? thing)
        where T : Destroyable => thing.Exists() ? thing : null;
}
