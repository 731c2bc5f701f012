using Haulworks.Game;

namespace Haulworks.Harness;

/// <summary>
/// A pretend device with a data folder of its own. Each <c>Run</c> starts the app afresh in an <see cref="Isolation"/>,
/// plays the script and closes the app, so two in a row are a restart.
/// </summary>
/// <remarks>
/// A script works on copies of the variables that it captures: it hands a result out by returning it, and only
/// standard-library values (numbers, strings, vectors, lists of them) can cross.
/// </remarks>
public sealed class Device : IDisposable
{
    private readonly bool ownsFolder;

    /// <summary>Its owner has finished the tutorial, unless it is <see cref="Unused"/>.</summary>
    public Device()
        : this(Directory.CreateTempSubdirectory("haulworks-").FullName)
    {
        ownsFolder = true;
        File.WriteAllText(PreferencesPath, $$"""{"{{HwDataManager.tutorialPrefsName}}": 1}""");
    }

    /// <summary>A device on a data folder that outlives it, as it was left there; another process may share it.</summary>
    public Device(string dataFolder) => DataFolder = Directory.CreateDirectory(dataFolder).FullName;

    public string DataFolder { get; }
    public int Seed { get; init; } = 1;
    public (int Width, int Height) ScreenSize { get; init; } = (1280, 720);
    public Platform Platform { get; init; } = Platform.Android;
    public string Language { get; init; } = "en";

    /// <summary>The text of a configuration file to lay over the shipped settings.</summary>
    public string? Config { get; set; }

    /// <summary>Runs inside each run before it starts: the place to provide host services or add scenes.</summary>
    public Action<Host, AppDefinition>? Prepare { get; init; }

    private string PreferencesPath => Path.Combine(DataFolder, "preferences.json");

    /// <summary>Leaves its data folder empty, as it is before the very first run.</summary>
    public Device Unused()
    {
        File.Delete(PreferencesPath);
        return this;
    }

    /// <param name="scene">The scene to start in; null for the app's own first scene.</param>
    public void Run(string? scene, Action<App> script) =>
        Run<object?>(
            scene,
            app =>
            {
                script(app);
                return null;
            }
        );

    /// <inheritdoc cref="Run(string?, Action{App})"/>
    public T Run<T>(string? scene, Func<App, T> script)
    {
        using var isolation = new Isolation();
        return (T)isolation.Run(() => App.Play(this, scene, script))!;
    }

    public void Dispose()
    {
        if (ownsFolder)
            Directory.Delete(DataFolder, recursive: true);
    }
}
