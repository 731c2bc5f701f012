using System.Text.Json.Nodes;

namespace Haulworks.Tools;

/// <summary>The whole frame in the real window, with the full house in view, at one quality tier.</summary>
internal static class WindowBench
{
    private const int WarmUpFrames = 180;
    private const int MeasuredFrames = 600;

    public static JsonObject Run(QualityTier tier)
    {
        // Closing the app draws its thumbnail, which still needs the window.
        using var window = new Window(1280, 720, WindowMode.Windowed);
        double milliseconds = 0;
        using (var game = new BenchGame(host => host.Provide(window.Graphics).Quality = tier))
        {
            void Frame()
            {
                window.PassOnEvents();
                Runtime.Step();
                window.Show();
            }

            game.LoadGame(Frame);
            BenchGame.WakeAllAnimals();
            for (int frame = 0; frame < WarmUpFrames; frame++)
                Frame();
            for (int frame = 0; frame < MeasuredFrames; frame++)
                milliseconds += Timing.Milliseconds(Frame);
        }
        return new()
        {
            [$"draw_{tier.ToString().ToLowerInvariant()}_ms"] = Math.Round(milliseconds / MeasuredFrames, 2),
            ["peak_mb"] = BenchProcess.PeakMegabytes(),
        };
    }
}
