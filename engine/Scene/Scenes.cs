namespace Haulworks.Engine;

public enum SceneLoadMode
{
    /// <summary>Replaces every loaded scene; only kept roots stay.</summary>
    Single,

    /// <summary>Joins the loaded scenes.</summary>
    Additive,
}

/// <summary>The loaded scenes. Loads and unloads queue in order, and one is carried out at the start of each frame.</summary>
public static class Scenes
{
    private static readonly List<Scene> LoadedScenes = [];
    private static readonly Queue<(SceneOperation Handle, Action Work)> Queued = [];

    /// <summary>Raised after a scene's creation callbacks and before its start callbacks.</summary>
    public static event Action<Scene>? SceneLoaded;

    /// <summary>Raised once a scene's destroy callbacks have run and it has left <see cref="Loaded"/>.</summary>
    public static event Action<Scene>? SceneUnloaded;

    public static IReadOnlyList<Scene> Loaded => LoadedScenes;

    /// <summary>Where spawned roots go: the oldest loaded scene.</summary>
    public static Scene Active => LoadedScenes is [var oldest, ..] ? oldest : Kept;

    /// <summary>The roots that outlive scene loads.</summary>
    public static Scene Kept { get; } = new Scene("Kept").Awaken();

    private static IEnumerable<SceneObject> Roots => LoadedScenes.Append(Kept).SelectMany(scene => scene.Roots);

    public static SceneOperation Load(string name, SceneLoadMode mode = SceneLoadMode.Single) =>
        Enqueue(() => LoadNow(name, mode));

    public static SceneOperation Unload(string name) => Enqueue(() => UnloadNow(scene => scene.Name == name));

    /// <summary>Every component of that type in every scene.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class =>
        [
            .. Roots
                .Where(root => root.Active || includeInactive)
                .SelectMany(root => root.GetAllInChildren<T>(includeInactive)),
        ];

    public static T? Find<T>(bool includeInactive = false)
        where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    /// <summary>The first active object of that name in any scene.</summary>
    public static SceneObject? Find(string name) =>
        Roots.SelectMany(root => root.Tree()).FirstOrDefault(o => o.Name == name && o.IsActiveInScene);

    internal static void LoadNext()
    {
        if (!Queued.TryDequeue(out var next))
            return;
        Guard.Run(next.Work);
        next.Handle.IsDone = true;
    }

    internal static void LoadNow(string name, SceneLoadMode mode)
    {
        if (!AppDefinition.Current.Scenes.TryGetValue(name, out Action<Scene>? build))
        {
            Log.Error($"There is no scene named \"{name}\".");
            return;
        }
        if (mode == SceneLoadMode.Single)
            UnloadNow(_ => true);

        var scene = new Scene(name);
        LoadedScenes.Add(scene);
        Guard.Run(scene, build);
        scene.Awaken();
        Guard.Run(() => SceneLoaded?.Invoke(scene));
    }

    internal static void DestroyEverything()
    {
        UnloadNow(_ => true);
        Kept.Unload();
    }

    private static void UnloadNow(Predicate<Scene> which)
    {
        foreach (Scene scene in LoadedScenes.FindAll(which))
        {
            scene.Unload();
            LoadedScenes.Remove(scene);
            Guard.Run(() => SceneUnloaded?.Invoke(scene));
        }
    }

    private static SceneOperation Enqueue(Action work)
    {
        var handle = new SceneOperation();
        Queued.Enqueue((handle, work));
        return handle;
    }
}
