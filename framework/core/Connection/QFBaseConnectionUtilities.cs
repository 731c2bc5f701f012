/*
 * Caps a connection duration at 45 or names the range it falls into.
 */
namespace QF.Base.Connection;

public static class QFBaseConnectionUtilities
{
    public static int GetClampedDuration(int duration) => Math.Min(duration, 45);

    /// <summary>
    /// Upper bounds are inclusive and the first match wins: 3 gives "0s - 3s" and 4 gives "3s -
    /// 6s".
    /// </summary>
    public static string GetDurationSegment(int duration) =>
        duration switch
        {
            <= 3 => "0s - 3s",
            <= 6 => "3s - 6s",
            <= 10 => "6s - 10s",
            <= 15 => "10s - 15s",
            <= 20 => "15s - 20s",
            <= 30 => "20s - 30s",
            <= 45 => "30s - 45s",
            _ => "45s+",
        };
}
