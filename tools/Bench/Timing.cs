using System.Diagnostics;

namespace Haulworks.Tools;

/// <summary>Times work on the process's high-resolution clock, in milliseconds.</summary>
internal static class Timing
{
    public static double Milliseconds(Action work)
    {
        long started = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(started).TotalMilliseconds;
    }
}
