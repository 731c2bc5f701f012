namespace Haulworks.Engine;

/// <summary>Services that are a component on an object of their own, named after the class and kept across scene loads.</summary>
public static class Singleton
{
    /// <summary>
    /// The live instance, made if there is none. It is stored before <paramref name="initialize"/> runs, so whatever
    /// that sets going may already ask for it. Once the app is ending, nothing is made and started again: the last
    /// instance is handed out, destroyed, or one that joins no scene and was never initialised.
    /// </summary>
    public static T Kept<T>(ref T? instance, Action<T>? initialize = null)
        where T : Component, new()
    {
        if (instance.Exists())
            return instance;
        if (Runtime.HasQuit)
            return instance ??= Inert<T>();

        T made = instance = new T();
        new SceneObject(typeof(T).Name).With(made).KeepAcrossLoads();
        initialize?.Invoke(made);
        return made;
    }

    private static T Inert<T>()
        where T : Component, new()
    {
        var made = new T();
        new SceneObject(typeof(T).Name).With(made);
        return made;
    }
}
