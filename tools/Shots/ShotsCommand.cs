/*
 * Builds the shots command, which renders the chosen shots to PNG files one after another. Create
 * wires the options to an action that filters the catalogue and hands each shot to TryTake, which
 * sets up a device and a hidden window for it. The shot's script then calls back into Save for
 * each picture. A shot that fails while running is reported and the rest still run, but the exit
 * status becomes 1.
 */
using System.CommandLine;

namespace Haulworks.Tools;

/// <summary>Writes a PNG of everything in the catalogue, for review by eye.</summary>
internal static class ShotsCommand
{
    /// <summary>
    /// Found by reflection: a class in this assembly that implements IShotList joins the catalogue
    /// without being registered, but it needs a public parameterless constructor.
    /// </summary>
    private static IEnumerable<Shot> Catalogue =>
        typeof(IShotList)
            .Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IShotList)))
            .SelectMany(type => ((IShotList)Activator.CreateInstance(type)!).Shots);

    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "The folder for the pictures." };
        var only = new Option<string>("--only")
        {
            Description = "Only shots with this in their name.",
            HelpName = "TEXT",
        };
        var command = new Command("shots", "Write a picture of every scene, screen and model.")
        {
            folder,
            only,
            Options.Size,
            Options.Quality,
        };
        command.SetAction(given =>
        {
            string text = given.GetValue(only) ?? "";
            Shot[] shots = [.. Catalogue.Where(shot => shot.Name.Contains(text, StringComparison.OrdinalIgnoreCase))];
            if (shots.Length == 0)
                throw new StartException($"No shot has '{text}' in its name.");

            // Made only after the filter has matched something, so a mistyped --only leaves no
            // empty folder behind.
            string path = Directory.CreateDirectory(given.GetRequiredValue(folder)).FullName;
            int taken = shots.Count(shot =>
                TryTake(shot, path, given.GetValue(Options.Size), given.GetValue(Options.Quality))
            );
            return taken == shots.Length ? 0 : 1;
        });
        return command;
    }

    private static bool TryTake(Shot shot, string folder, PictureSize size, QualityTier quality)
    {
        Window? window = null;
        using StandInBackend? backend = shot.Configure is null && shot.Serve is null ? null : new StandInBackend();
        if (backend is not null)
            shot.Serve?.Invoke(backend);
        using var device = new Device
        {
            ScreenSize = (size.Width, size.Height),
            Config = backend is null ? null : (shot.Configure?.Invoke(backend.Config) ?? backend.Config).ToJsonString(),
            Prepare = (host, app) =>
            {
                window = new(size.Width, size.Height, WindowMode.Hidden);
                // Set before the shot's own Prepare runs, which can therefore still change the
                // quality.
                host.Provide(window.Graphics).Quality = quality;
                shot.Prepare?.Invoke(host, app);
            },
        };
        try
        {
            device.Run(
                shot.StartScene,
                app =>
                {
                    // What closing the app draws, such as a save's thumbnail, still needs the window.
                    using (window)
                    {
                        shot.Script(app, suffix => Save(Path.Combine(folder, $"{shot.Name}{suffix}.png")));
                        Runtime.Shutdown();
                    }
                }
            );
            return true;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"{shot.Name} failed: {failure}");
            return false;
        }
    }

    private static void Save(string file)
    {
        // Overwrites a picture of the same name, so a script needs a different suffix for each
        // snap.
        File.WriteAllBytes(file, DrawList.Capture().EncodePng());
        Console.WriteLine(file);
    }
}
