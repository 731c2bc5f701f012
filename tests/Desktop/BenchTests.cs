using System.Text.Json.Nodes;

namespace Haulworks.Tests;

public sealed class BenchTests
{
    [Fact]
    public void The_bench_measures_the_real_scenes_on_a_screen_of_its_own_and_prints_every_figure_last()
    {
        using var bench = Started.Tools("bench");

        // It takes under a minute on an idle machine, and may take several on a busy one.
        (int status, string output, string errors) = bench.Finish(patience: TimeSpan.FromMinutes(6));

        Assert.True(status == 0, errors);
        JsonObject figures = JsonNode.Parse(output.TrimEnd().Split('\n')[^1])!.AsObject();
        Assert.Equal(
            [
                "sim_ms",
                "sim_bytes",
                "collapse_step_ms",
                "draw_low_ms",
                "draw_high_ms",
                "first_frame_ms",
                "scene_load_ms",
                "peak_mb",
            ],
            figures.Select(figure => figure.Key)
        );
        Assert.All(
            figures.Where(figure => figure.Key != "sim_bytes"),
            figure => Assert.True(figure.Value!.GetValue<double>() > 0, figure.Key)
        );
        Assert.Contains("300 loose chunks", errors, StringComparison.Ordinal);
        // Unlike the times, what a frame of play allocates does not depend on the machine's load.
        Assert.InRange(figures["sim_bytes"]!.GetValue<double>(), 0, 1024);
    }
}
