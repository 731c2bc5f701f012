using System.Diagnostics;

namespace Haulworks.Tools;

/// <summary>Times the game from the start of its process to its first picture in the window.</summary>
internal static class FirstPicture
{
    private const int Starts = 3;

    /// <returns>The median of a few starts, and the most memory that one held by then.</returns>
    public static (double Milliseconds, double PeakMegabytes) Measure(string? display)
    {
        List<double> times = [];
        double peak = 0;
        for (int start = 0; start < Starts; start++)
        {
            using var device = new Device();
            long started = Stopwatch.GetTimestamp();
            using Process game = BenchProcess.Start(
                Path.Combine(AppContext.BaseDirectory, "haulworks"),
                display,
                "--data-dir",
                device.DataFolder,
                "--size",
                "1280x720"
            );
            while (game.StandardOutput.ReadLine() is { } line)
            {
                if (line == Window.FirstPictureShown)
                    break;
            }
            if (game.HasExited)
                throw new InvalidOperationException($"The game ended ({game.ExitCode}) before its first picture.");
            times.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
            peak = Math.Max(peak, BenchProcess.PeakMegabytes(game.Id));
            game.Kill();
            game.WaitForExit();
        }
        return (Math.Round(times.Order().ElementAt(Starts / 2)), peak);
    }
}
