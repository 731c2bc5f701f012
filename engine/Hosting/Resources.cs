namespace Haulworks.Engine;

/// <summary>
/// Packaged things by path: texts, sprites, sounds, prefabs. This is how behaviour code gets at content that it must
/// not reference. A prefab comes as a fresh tree that is not yet in a scene.
/// </summary>
public static class Resources
{
    /// <summary>The resource, or null when the path has none of that type.</summary>
    public static T? Load<T>(string path)
        where T : class => AppDefinition.Current.Resources.GetValueOrDefault(path)?.Invoke() as T;

    /// <summary>A resource that the caller cannot do without.</summary>
    public static T Require<T>(string path)
        where T : class => Load<T>(path) ?? throw new InvalidOperationException($"There is no resource \"{path}\".");

    /// <summary>Like <see cref="Load"/>, but answers in a later frame.</summary>
    public static void LoadLater<T>(string path, Action<T?> loaded)
        where T : class => MainThread.Post(() => loaded(Load<T>(path)));
}
