using System.CommandLine;
using System.Text.Json.Nodes;

namespace Haulworks.Tools;

/// <summary>
/// Measures the speed and memory of the real game scenes. Each measure runs in a process of its own, so that none
/// inherits another's warm caches or static state; the figures come together in one JSON object, printed last.
/// </summary>
internal static class BenchCommand
{
    private static readonly string[] Order =
    [
        "sim_ms",
        "sim_bytes",
        "collapse_step_ms",
        "draw_low_ms",
        "draw_high_ms",
        "first_frame_ms",
        "scene_load_ms",
        "peak_mb",
    ];

    public static Command Create()
    {
        // The measures' own processes are started with this; a developer has no need of it.
        var part = new Option<string>("--part") { Hidden = true };
        var command = new Command(
            "bench",
            "Measure the game's frames, loads and memory in its real scenes, and print them as one JSON object."
        )
        {
            part,
        };
        command.SetAction(given =>
        {
            JsonObject figures = given.GetValue(part) switch
            {
                null => MeasureAll(),
                "headless" => HeadlessBench.Run(),
                "low" => WindowBench.Run(QualityTier.Low),
                "high" => WindowBench.Run(QualityTier.High),
                var other => throw new StartException($"There is no bench part '{other}'."),
            };
            Console.WriteLine(figures.ToJsonString());
        });
        return command;
    }

    private static JsonObject MeasureAll()
    {
        using VirtualDisplay? screen = VirtualDisplay.IsNeeded ? new VirtualDisplay() : null;
        string? display = screen?.Name ?? Environment.GetEnvironmentVariable("DISPLAY");

        var found = new JsonObject();
        double peak = 0;
        foreach (string part in (string[])["headless", "low", "high"])
        {
            Console.Error.WriteLine($"bench: {part}");
            JsonObject figures = BenchProcess.RunSelf(display, "bench", "--part", part);
            peak = Math.Max(peak, (double)figures["peak_mb"]!);
            foreach ((string key, JsonNode? value) in figures)
                found[key] = value?.DeepClone();
        }
        Console.Error.WriteLine("bench: first picture");
        (double firstFrame, double firstPeak) = FirstPicture.Measure(display);
        found["first_frame_ms"] = firstFrame;
        found["peak_mb"] = Math.Round(Math.Max(peak, firstPeak));

        var ordered = new JsonObject();
        foreach (string key in Order)
            ordered[key] = found[key]?.DeepClone();
        return ordered;
    }
}
