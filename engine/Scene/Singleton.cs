namespace Haulworks.Engine;

/// <summary>Services that are a component on an object of their own, named after the class and kept across scene loads.</summary>
public static class Singleton
{
    /// <summary>
    /// The live instance, made if there is none. It is stored before <paramref name="initialize"/> runs, so whatever
    /// that sets going may already ask for it.
    /// </summary>
    public static T Kept<T>(ref T? instance, Action<T>? initialize = null)
        where T : Component, new()
    {
        if (instance.Exists())
            return instance;

        T made = instance = new T();
        new SceneObject(typeof(T).Name).With(made).KeepAcrossLoads();
        initialize?.Invoke(made);
        return made;
    }
}
