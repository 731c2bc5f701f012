using System.Diagnostics.CodeAnalysis;

namespace Haulworks.Engine;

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
