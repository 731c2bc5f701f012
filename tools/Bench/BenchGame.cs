using Haulworks.Game;

namespace Haulworks.Tools;

/// <summary>
/// The app in this very process, as the desktop starts it, on a data folder whose map is a full house. Unlike the
/// tests' runs it loads the program's assemblies as they are, optimised.
/// </summary>
internal sealed class BenchGame : IDisposable
{
    /// <summary>An empty first scene, from which the game scene is loaded and timed.</summary>
    private const string Waiting = "bench";

    private const int Rows = 6;
    private const int Levels = 5;

    private readonly Device device = new Device().WithSave(FullHouse());
    private int errors;

    public BenchGame(Action<Host>? provide = null)
    {
        Log.Written += Report;
        var host = new Host
        {
            DataFolder = device.DataFolder,
            Seed = 1,
            Clock = TimeProvider.System,
            Platform = Platform.Android,
            Language = "en",
        };
        DesktopDevice.Provide(host, device.DataFolder);
        provide?.Invoke(host);

        AppDefinition app = HaulworksApp.Define();
        app.Scenes[Waiting] = _ => { };
        Screen.Resize(1280, 720);
        Runtime.Start(host, app, Waiting);
    }

    /// <summary>The middle of the house's top.</summary>
    public static Vector3 Top => Saves.Slot(0, 0, Levels) with { X = 0, Z = 0 };

    /// <summary>Loads the game scene, and gives the time of the frame in which it is built and started.</summary>
    public double LoadGame(Action frame)
    {
        Scenes.Load(HwSceneNames.GameScene);
        double milliseconds = Timing.Milliseconds(frame);
        WaitFor(
            frame,
            () => HwVehiclesManager.Instance is { ActiveVehicle: not null } fleet && fleet.CanChooseVehicle()
        );
        return milliseconds;
    }

    /// <summary>Wakes the animals of every area, which the game otherwise does one area at a time.</summary>
    public static void WakeAllAnimals()
    {
        foreach (HwPointType area in Enum.GetValues<HwPointType>())
            HwAnimalsManager.Instance!.EnableSpecificAnimals(area);
    }

    public static void WaitFor(Action frame, Func<bool> condition, float seconds = 30)
    {
        for (int frames = 0; !condition(); frames++)
        {
            if (frames > seconds * 60)
                throw new TimeoutException("The game scene did not get ready.");
            frame();
        }
    }

    public void Dispose()
    {
        Runtime.Shutdown();
        Log.Written -= Report;
        device.Dispose();
        if (errors > 0)
            throw new InvalidOperationException($"The game logged {errors} errors while it was measured.");
    }

    /// <summary>Every tile of the grid with four walls of the three materials and a roof on top.</summary>
    private static string FullHouse() =>
        Saves.Of([
            .. Enumerable
                .Range(0, Rows * Rows)
                .Select(tile => (Row: tile / Rows, Line: tile % Rows))
                .Select(tile =>
                    Saves.Tile(
                        tile.Row,
                        tile.Line,
                        [
                            .. Enumerable
                                .Range(0, Levels)
                                .Select(level =>
                                    Saves.Block(
                                        Saves.Slot(tile.Row, tile.Line, level),
                                        type: level == Levels - 1 ? 1 : 0,
                                        shape: level == Levels - 1 ? 2 : 1,
                                        material: (tile.Row + tile.Line + level) % 3,
                                        red: (tile.Row + level) % 2
                                    )
                                ),
                        ]
                    )
                ),
        ]);

    private void Report(LogEntry entry)
    {
        if (entry.Level == LogLevel.Info)
            return;
        Console.Error.WriteLine($"{entry.Level}: {entry.Text}");
        if (entry.Level >= LogLevel.Error)
            errors++;
    }
}
