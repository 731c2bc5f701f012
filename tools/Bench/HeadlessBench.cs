/*
 * Measures the running game in this process without a window and returns the figures as one JSON
 * object. Run loads the game scene, wakes the animals, then calls FreePlay and Collapse on the
 * same game. The order matters: Collapse breaks the house that stands while FreePlay drives round,
 * so it has to come last. Explanatory text goes to standard error, apart from the figures.
 */
using System.Text.Json.Nodes;
using Haulworks.Game;

namespace Haulworks.Tools;

/// <summary>The measures that need no window: loading the game scene, a frame of free play, and a collapse.</summary>
internal static class HeadlessBench
{
    /// <summary>
    /// Frames driven before the counting starts, which keep most one-time costs, such as
    /// just-in-time compilation, out of the mean.
    /// </summary>
    private const int WarmUpFrames = 120;
    private const int MeasuredFrames = 600;

    /// <summary>
    /// The count is compared before a block is added, so the last block may overshoot it: at 290
    /// chunks, a block of 20 is still taken and makes 310.
    /// </summary>
    private const int CollapsedChunks = 300;
    /// <summary>
    /// Has to stay above BurstFrames: the burst is read after frame 15, and the other 75 frames
    /// supply the steps for the figure after it.
    /// </summary>
    private const int CollapseFrames = 90;

    /// <summary>The first quarter of a second, in which the chunks are pushed out of one another.</summary>
    private const int BurstFrames = 15;

    public static JsonObject Run()
    {
        var figures = new JsonObject();
        using (var game = new BenchGame())
        {
            figures["scene_load_ms"] = Math.Round(game.LoadGame(() => Runtime.Step()), 1);
            BenchGame.WakeAllAnimals();
            (figures["sim_ms"], figures["sim_bytes"]) = FreePlay();
            figures["collapse_step_ms"] = Collapse();
        }
        // The system's high-water mark does not fall when memory is released, so reading it after
        // the game is disposed still covers the whole run.
        figures["peak_mb"] = BenchProcess.PeakMegabytes();
        return figures;
    }

    /// <summary>The mean time and allocation of a frame while the vehicle drives round the site.</summary>
    private static (double Milliseconds, long Bytes) FreePlay()
    {
        var driver = new Driver();
        for (int frame = 0; frame < WarmUpFrames; frame++)
        {
            driver.Steer();
            Runtime.Step();
        }

        double milliseconds = 0;
        long bytes = 0;
        float start = driver.Driven;
        (long everywhere, int collections) = (GC.GetTotalAllocatedBytes(), GC.CollectionCount(0));
        for (int frame = 0; frame < MeasuredFrames; frame++)
        {
            // Steering comes before both readings, so the driver's own rays and allocations count
            // in neither figure.
            driver.Steer();
            long before = GC.GetAllocatedBytesForCurrentThread();
            milliseconds += Timing.Milliseconds(() => Runtime.Step());
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
        }
        driver.Stop();
        Runtime.Step();

        Console.Error.WriteLine(
            $"bench: all threads allocated {(GC.GetTotalAllocatedBytes() - everywhere) / MeasuredFrames} bytes a frame, "
                + $"with {GC.CollectionCount(0) - collections} collections"
        );
        Console.Error.WriteLine(
            $"bench: drove {driver.Driven - start:F0} units, with {Scenes.FindAll<HwAnimalBase>().Count} of {Scenes.FindAll<HwAnimalBase>(includeInactive: true).Count} animals awake"
        );
        // The bytes are divided as whole numbers, so a fraction is dropped: 599 bytes over 600
        // frames give 0.
        return (Math.Round(milliseconds / MeasuredFrames, 3), bytes / MeasuredFrames);
    }

    /// <summary>Breaks the house from the top down, all at once, and times the physics steps of the fall.</summary>
    private static double Collapse()
    {
        // Distinct keeps a block that more than one tile lists from being counted and struck
        // twice.
        List<HwBuildingBlocksBase> doomed = [];
        int chunks = 0;
        foreach (
            HwBuildingBlocksBase block in HwGridManager
                .TileList.SelectMany(tile => tile.AttachBlockList)
                .Distinct()
                .OrderByDescending(block => block.Transform.Position.Y)
        )
        {
            if (chunks >= CollapsedChunks)
                break;
            doomed.Add(block);
            chunks += block.Object.GetAllInChildren<HwDestructibleChunk>(includeInactive: true).Count;
        }

        // A trigger like the wrecking ball's, on each block that is to break.
        SceneObject[] balls =
        [
            .. doomed.Select(block =>
                new SceneObject("Wrecker") { Layer = HWLayer.VehicleTriggerCol }
                    .With(new SphereCollider { IsTrigger = true, Radius = 0.5f }, new HwBallObject())
                    .Placed(block.Transform.Position)
                    .Spawn()
            ),
        ];
        // These frames let the triggers meet their blocks. They run before the physics counters
        // are read, so their steps are outside the mean.
        for (int frame = 0; frame < 4; frame++)
            Runtime.Step();
        foreach (SceneObject ball in balls)
            ball.Destroy();

        (long steps, TimeSpan spent) = Physics.Work;
        (long Steps, TimeSpan Spent) burst = default;
        for (int frame = 0; frame < CollapseFrames; frame++)
        {
            Runtime.Step();
            if (frame == BurstFrames - 1)
                burst = (Physics.Work.Steps - steps, Physics.Work.Spent - spent);
        }
        int loose = Scenes.FindAll<HwDestructibleChunk>().Count(chunk => chunk.Object.Require<Collider>().Enabled);
        Console.Error.WriteLine(
            $"bench: {doomed.Count} blocks broke into {loose} loose chunks; a step took "
                + $"{burst.Spent.TotalMilliseconds / burst.Steps:F2} ms while they burst apart, "
                + $"{(Physics.Work.Spent - spent - burst.Spent).TotalMilliseconds / (Physics.Work.Steps - steps - burst.Steps):F2} ms after"
        );
        // Physics.Work is a running total, so the values from before the fall are subtracted. The
        // divisor is physics steps, not frames: 45 ms over 90 steps gives 0.5.
        return Math.Round((Physics.Work.Spent - spent).TotalMilliseconds / (Physics.Work.Steps - steps), 3);
    }
}
