using System.Diagnostics;

namespace Haulworks.Desktop;

/// <summary>Steps the game sixty times a second, whatever the monitor does, and draws as often as it can keep up.</summary>
internal static class FrameLoop
{
    /// <summary>A longer delay is a stall, which counts as one long frame instead of being caught up.</summary>
    private const double LongestCatchUp = 0.25;

    private const int PausedNapMilliseconds = 50;

    public static void Run(Window window)
    {
        var clock = Stopwatch.StartNew();
        double played = -Time.FrameLength;
        for (window.PassOnEvents(); !Runtime.HasQuit; window.PassOnEvents())
        {
            double owed = clock.Elapsed.TotalSeconds - played;
            if (owed < Time.FrameLength)
            {
                Thread.Sleep(1);
                continue;
            }

            (int frames, float length) =
                owed > LongestCatchUp ? (1, (float)owed) : ((int)(owed / Time.FrameLength), Time.FrameLength);
            for (int frame = 0; frame < frames; frame++)
                Runtime.Step(length);
            played += frames * (double)length;

            if (Runtime.IsPaused)
                Thread.Sleep(PausedNapMilliseconds);
            else
                window.Show();
        }
    }
}
