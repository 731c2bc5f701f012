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
        return Options.Run(command, arguments, Tell);
    }

    /// <summary>
    /// A start that the system refused is told in a box too, since a game started from an icon shows no standard error.
    /// A mistake in the options was typed in a terminal, where its line is seen.
    /// </summary>
    private static void Tell(ParseResult given, StartException failure) =>
        RefusalBox.Show(failure, DesktopHost.LanguageOf(given), HaulworksApp.Define());

    private static void Play(ParseResult given)
    {
        using IDisposable quitting = FrameLoop.ListenForQuit();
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
