using System.CommandLine;
using Haulworks.Content;
using QF.Base.Data;

namespace Haulworks.Desktop;

internal static class Program
{
    private static int Main(string[] arguments)
    {
        var command = new RootCommand("Haulworks: a building site to play in.")
        {
            Options.DataDir,
            Options.Config,
            Options.Language,
            Options.Quality,
            Options.Size,
            Options.Fullscreen,
            Options.Scene,
            Options.Link,
            Options.Seed,
        };
        command.SetAction(Play);
        return Options.Run(command, arguments);
    }

    private static void Play(ParseResult given)
    {
        LibraryWarmUp.Start();
        AppDefinition app = HaulworksApp.Define();
        string? scene = given.GetValue(Options.Scene);
        if (scene is not null && !app.Scenes.ContainsKey(scene))
            throw new StartException($"There is no scene '{scene}'. There are: {string.Join(", ", app.Scenes.Keys)}.");

        // Before the host, which may have something to say of the data folder.
        Log.Written += ConsoleLog.Write;
        Host host = DesktopHost.Create(given);
        using var browser = new ChromiumBrowser(() => BuildSettings.Current.webBrowser);
        (int width, int height) = given.GetValue(Options.Size);
        WindowMode mode = given.GetValue(Options.Fullscreen) ? WindowMode.Fullscreen : WindowMode.Windowed;
        using var window = new Window(width, height, mode);
        using var speaker = new Speaker();

        Runtime.Start(host.Provide(window.Graphics).Provide<IWebBrowser>(browser), app, scene);
        FrameLoop.Run(window);
    }
}
