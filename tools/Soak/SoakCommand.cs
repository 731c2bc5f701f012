/*
 * Offers the soak command, which runs in one of three modes: the saving process that KillProof
 * kills, the kill test itself, or play by a Toddler. For play, Soak starts the app again and again
 * on one device until the frames are used up, and Play gives each run a new Watch and Toddler.
 * What must survive between runs goes through a shared Watch.Memory, whose saved houses are read
 * afresh after each run. The first fault ends the command with status 1.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Haulworks.Tools;

/// <summary>
/// Lets a toddler play the app headless for so many game minutes, restarting it now and then, and ends with a
/// non-zero status, naming the seed and the frame, at the first thing that goes wrong. With <c>--kill</c> it proves
/// instead that a save cut off at any moment leaves a house that loads.
/// </summary>
internal static class SoakCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed")
        {
            Description = "The seed of the child's whims and of the game.",
            HelpName = "N",
            DefaultValueFactory = _ => 1,
        };
        var minutes = new Option<float>("--minutes")
        {
            Description = "How many game minutes to play.",
            HelpName = "M",
            DefaultValueFactory = _ => 1,
        };
        var kill = new Option<int>("--kill")
        {
            Description = "Instead of playing, kill a program that saves so many times, and check the house each time.",
            HelpName = "N",
        };
        var saver = new Option<string>("--saver") { Hidden = true };
        var verbose = new Option<bool>("--verbose") { Description = "Tell of every run and rest." };
        var command = new Command("soak", "Play as a toddler would, and fail on the first fault.")
        {
            seed,
            minutes,
            kill,
            saver,
            verbose,
        };
        command.SetAction(given =>
        {
            // KillProof starts this program with --saver, so that is tested first and the other
            // options are then ignored.
            if (given.GetValue(saver) is { } folder)
                return KillProof.Save(folder);
            // Without --kill the value is 0, so zero and negative counts fall through to play.
            if (given.GetValue(kill) is > 0 and int times)
                return KillProof.Run(times, given.GetValue(seed));
            return Soak(given.GetValue(seed), given.GetValue(minutes), given.GetValue(verbose));
        });
        return command;
    }

    private static int Soak(int seed, float minutes, bool verbose)
    {
        // Rounded because the float division may land just under a whole number: at a frame length
        // of 1/60 s, one minute is 3600 frames.
        int frames = (int)MathF.Round(minutes * 60 / Time.FrameLength);
        using Device device = new Device { Seed = seed }.Unused();
        var memory = new Watch.Memory([], []);
        var clock = Stopwatch.StartNew();
        int played = 0;
        for (int run = 1; played < frames; run++)
        {
            string? fault;
            int ran;
            try
            {
                (ran, fault) = Play(device, seed, run, frames - played, memory, verbose);
                // Read once the app has ended, so that the next run is checked against what this
                // one finally left on the disk.
                Watch.RememberSavedHouses(Path.Combine(device.DataFolder, "SaveData"), memory.SavedBlocks);
            }
            catch (Exception failure)
            {
                (ran, fault) = (0, $"at its end: {failure}");
            }
            if (fault is not null)
            {
                // After a failure at a run's end ran is 0, so the time shown is that of the run's
                // start.
                Console.Error.WriteLine($"Seed {seed}, run {run} (game time {Clock(played + ran)}), {fault}");
                return 1;
            }
            played += ran;
            if (verbose)
                Console.Error.WriteLine($"run {run} ended at {Clock(played)}");
        }
        double speed = frames * Time.FrameLength / clock.Elapsed.TotalSeconds;
        Console.WriteLine(
            $"Seed {seed}: {minutes} game minutes played in {clock.Elapsed:h\\:mm\\:ss}, {speed:0.0} times real time."
        );
        return 0;
    }

    /// <summary>One run of the app, from its first screen, until the frames are used up or the child restarts it.</summary>
    private static (int Frames, string? Fault) Play(
        Device device,
        int seed,
        int run,
        int frames,
        Watch.Memory memory,
        bool verbose
    ) =>
        device.Run(
            null,
            app =>
            {
                var watch = new Watch(memory, verbose);
                try
                {
                    // Mixing seed and run gives each run its own whims, yet the same ones when
                    // repeated: seed 1, run 2 gives 7921.
                    new Toddler(app, new SeededRandom(seed * 7919 + run), watch).Play(frames);
                    return (Time.Frame, (string?)null);
                }
                catch (Exception failure)
                {
                    // A SoakFault already names its frame in its message; other exceptions get it
                    // added here, along with their stack trace.
                    string what = failure is SoakFault ? failure.Message : $"frame {Time.Frame}: {failure}";
                    return (Time.Frame, what);
                }
            }
        );

    private static string Clock(int frames) => TimeSpan.FromSeconds(frames * Time.FrameLength).ToString("h\\:mm\\:ss");
}
