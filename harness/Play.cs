namespace Haulworks.Harness;

/// <summary>The short ways to play one run on a new <see cref="Device"/>.</summary>
public static class Play
{
    /// <summary>A scene with nothing in it and none of the app's start-up hooks, for a script that spawns its own things.</summary>
    public const string BareScene = "bare";

    public static void Bare(Action<App> script) => Scene(BareScene, script);

    /// <summary>Like the other, for a script that hands out what it found.</summary>
    public static T Bare<T>(Func<App, T> script)
    {
        using var device = new Device();
        return device.Run(BareScene, script);
    }

    public static void Scene(string name, Action<App> script)
    {
        using var device = new Device();
        device.Run(name, script);
    }
}
