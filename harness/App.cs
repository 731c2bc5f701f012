using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Haulworks.Harness;

/// <summary>
/// One headless run of the app, in a test's hands. Time passes only when the script asks, at sixty frames a second.
/// Any error that is logged fails the test, unless the script has said that it expects it.
/// </summary>
public sealed class App
{
    private readonly ConcurrentQueue<LogEntry> log = [];
    private readonly ConcurrentQueue<LogEntry> uncheckedErrors = [];
    private readonly List<string> expectedErrors = [];

    private App() { }

    /// <summary>The text of every line logged so far.</summary>
    public IEnumerable<string> LogLines => log.Select(entry => entry.Text);

    /// <summary>Allows errors that contain the text, and fails the test if none has come by its end.</summary>
    public void ExpectError(string text) => expectedErrors.Add(text);

    public App Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            // Other threads work in real time, so the game must not race ahead of them.
            SpinWait.SpinUntil(() => !Background.IsBusy, TimeSpan.FromSeconds(Time.FrameLength));
            Runtime.Step();
            FailOnUnexpectedErrors();
        }
        return this;
    }

    public App Wait(float seconds) => Step(Frames(seconds));

    /// <summary>Steps until the condition holds, and fails if it does not within the given time.</summary>
    public App WaitUntil(
        Func<bool> condition,
        float seconds = 10,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (int frame = 0; !condition(); frame++)
        {
            HarnessException.Unless(frame < Frames(seconds), $"Waited {seconds} s in vain for {what}");
            Step();
        }
        return this;
    }

    /// <summary>Puts the mouse on a screen pixel, presses it, and steps a frame.</summary>
    public App Press(Vector2 at)
    {
        InputFeed.MoveMouse(at);
        InputFeed.Press(Key.MouseLeft);
        return Step();
    }

    /// <summary>Slides the mouse to a screen pixel over the given time, or in one frame.</summary>
    public App MoveTo(Vector2 to, float seconds = 0)
    {
        Vector2 from = Input.MousePosition;
        int frames = Math.Max(1, Frames(seconds));
        for (int frame = 1; frame <= frames; frame++)
        {
            InputFeed.MoveMouse(Vector2.Lerp(from, to, (float)frame / frames));
            Step();
        }
        return this;
    }

    public App Release()
    {
        InputFeed.Release(Key.MouseLeft);
        return Step();
    }

    public App Click(Vector2 at) => Press(at).Release();

    public App Tap(Key key)
    {
        InputFeed.Press(key);
        InputFeed.Release(key);
        return Step(2);
    }

    public App Type(string text)
    {
        InputFeed.Type(text);
        return Step();
    }

    /// <summary>Minimises the window, and brings it back after the given real time.</summary>
    public App Minimise(float seconds = 1)
    {
        Runtime.SetPaused(true);
        Runtime.Step(seconds);
        Runtime.SetPaused(false);
        return Step();
    }

    /// <exception cref="HarnessException">Another run holds the device's data folder, as a second copy of the game
    /// would find it.</exception>
    internal static T Play<T>(Device device, string? scene, Func<App, T> script)
    {
        var app = new App();
        Log.Written += app.Record;
        using FolderLock held =
            FolderLock.Take(device.DataFolder)
            ?? throw new HarnessException($"Another run holds the data folder {device.DataFolder}.");

        var host = new Host
        {
            DataFolder = device.DataFolder,
            Seed = device.Seed,
            Clock = new SteppedClock(),
            Platform = device.Platform,
            Language = device.Language,
            ConfigText = device.Config,
        };
        // The desktop's stand-ins for the phone's system, with the pictures folder inside the device's own.
        Haulworks.Desktop.DesktopDevice.Provide(host, device.DataFolder);
        AppDefinition definition = HaulworksApp.Define();
        definition.Scenes[Harness.Play.BareScene] = _ => { };
        if (scene == Harness.Play.BareScene)
            definition.BeforeFirstScene = definition.AfterFirstScene = null;
        device.Prepare?.Invoke(host, definition);

        Screen.Resize(device.ScreenSize.Width, device.ScreenSize.Height);
        Runtime.Start(host, definition, scene);
        T result;
        try
        {
            result = script(app);
        }
        finally
        {
            Runtime.Shutdown();
        }

        app.FailOnUnexpectedErrors();
        foreach (string text in app.expectedErrors)
            HarnessException.Unless(
                app.log.Any(entry => entry.Level >= LogLevel.Error && Mentions(entry, text)),
                $"No error that mentions \"{text}\" was logged"
            );
        return result;
    }

    private static int Frames(float seconds) => (int)MathF.Round(seconds / Time.FrameLength);

    private static bool Mentions(LogEntry entry, string text) => entry.Text.Contains(text, StringComparison.Ordinal);

    private void Record(LogEntry entry)
    {
        log.Enqueue(entry);
        if (entry.Level >= LogLevel.Error)
            uncheckedErrors.Enqueue(entry);
    }

    private void FailOnUnexpectedErrors()
    {
        while (uncheckedErrors.TryDequeue(out LogEntry? error))
            if (!expectedErrors.Exists(text => Mentions(error, text)))
                throw new HarnessException($"Logged by frame {Time.Frame}: {error.Text}\n{error.StackTrace}");
    }

    /// <summary>A calendar that starts at the same moment in every run and moves with the run's own real time.</summary>
    private sealed class SteppedClock : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() =>
            new DateTimeOffset(2026, 6, 1, 9, 0, 0, TimeSpan.Zero).AddSeconds(Time.RealNow);
    }
}
