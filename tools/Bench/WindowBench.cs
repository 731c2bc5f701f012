using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Haulworks.Tools;

/// <summary>The whole frame in the real window, with the full house in view, at one quality tier.</summary>
internal static class WindowBench
{
    private const int WarmUpFrames = 60;
    private const int MeasuredFrames = 240;

    public static JsonObject Run(QualityTier tier)
    {
        // Closing the app draws its thumbnail, which still needs the window.
        using var window = new Window(1280, 720, WindowMode.Windowed);
        List<double> frames = [];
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

            TimeSpan working = Process.GetCurrentProcess().TotalProcessorTime;
            for (int frame = 0; frame < MeasuredFrames; frame++)
                frames.Add(Timing.Milliseconds(Frame));
            working = Process.GetCurrentProcess().TotalProcessorTime - working;

            // On a busy machine the mean jumps; the median and the work that the frames took jump less.
            Console.Error.WriteLine(
                $"bench: {tier} tier: median frame {frames.Order().ElementAt(frames.Count / 2):F1} ms, "
                    + $"processor time {working.TotalMilliseconds / MeasuredFrames:F1} ms a frame; {Census()}"
            );
        }
        return new()
        {
            [$"draw_{tier.ToString().ToLowerInvariant()}_ms"] = Math.Round(frames.Average(), 2),
            ["peak_mb"] = BenchProcess.PeakMegabytes(),
        };
    }

    /// <summary>What the picture of the present moment asks of the graphics card.</summary>
    private static string Census()
    {
        IReadOnlyList<DrawPass> passes = DrawList.Compose();
        DrawItem[] items = [.. passes.SelectMany(pass => pass.Items)];
        DrawItem[] casters = [.. passes.Select(pass => pass.Shadows?.Casters ?? []).Distinct().SelectMany(c => c)];
        return $"{items.Length} meshes of {Triangles(items)} triangles, {casters.Length} shadow casters of {Triangles(casters)}";

        static int Triangles(DrawItem[] items) => items.Sum(item => item.Mesh.Indices.Length) / 3;
    }
}
