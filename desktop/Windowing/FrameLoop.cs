using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Haulworks.Desktop;

/// <summary>Steps the game sixty times a second, whatever the monitor does, and draws as often as it can keep up.</summary>
internal static class FrameLoop
{
    /// <summary>A longer delay is a stall, which counts as one long frame instead of being caught up.</summary>
    private const double LongestCatchUp = 0.25;

    private const int PausedNapMilliseconds = 50;

    private static volatile bool askedToEnd;

    /// <summary>
    /// Takes the system's requests to end from now on, as the first thing that the start does: one that came while the
    /// window opened or the first scene was built would otherwise end the program at once, and nothing would be saved.
    /// The loop then ends before its first frame, and the game quits as from its window's button.
    /// </summary>
    public static IDisposable ListenForQuit() => new Listening();

    public static void Run(Window window)
    {
        var clock = Stopwatch.StartNew();
        double played = -Time.FrameLength;
        for (window.PassOnEvents(); !Runtime.HasQuit && !askedToEnd; window.PassOnEvents())
        {
            double owed = clock.Elapsed.TotalSeconds - played;
            if (owed < Time.FrameLength)
            {
                window.Present();
                Thread.Sleep(1);
                continue;
            }

            (int frames, float length) =
                owed > LongestCatchUp ? (1, (float)owed) : ((int)(owed / Time.FrameLength), Time.FrameLength);
            for (int frame = 0; frame < frames; frame++)
                Runtime.Step(length);
            played += frames * (double)length;

            if (Runtime.IsPaused)
            {
                window.Present();
                Thread.Sleep(PausedNapMilliseconds);
            }
            else
                window.Show();
        }
        Runtime.Shutdown();
    }

    /// <summary>The first signal closes the game as its window's button does, so that it saves. A second one kills it.</summary>
    private sealed class Listening : IDisposable
    {
        private readonly PosixSignalRegistration interrupt = PosixSignalRegistration.Create(
            PosixSignal.SIGINT,
            AskToEnd
        );
        private readonly PosixSignalRegistration terminate = PosixSignalRegistration.Create(
            PosixSignal.SIGTERM,
            AskToEnd
        );

        public void Dispose()
        {
            interrupt.Dispose();
            terminate.Dispose();
        }

        private static void AskToEnd(PosixSignalContext signal)
        {
            signal.Cancel = !askedToEnd;
            askedToEnd = true;
        }
    }
}
