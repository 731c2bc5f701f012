/*
 * Accepts the calls of a retired service and turns them into log lines. The public methods hand
 * their wording to Decline, so the class needs no start and keeps no state.
 */
namespace QF.Analytics.Core.Platforms.FlurrySDK;

/// <summary>A retired service. Its callers stay valid; each call only leaves a line in the log.</summary>
public sealed class FlurryManager
{
    public void LogEvent(string eventName, Dictionary<string, string>? parameters = null) =>
        Decline("Log Event", eventName, parameters);

    public void StartTimedEvent(string eventName, Dictionary<string, string>? parameters = null) =>
        Decline("Start Timed Event", eventName, parameters);

    public void StopTimedEvent(string eventName, Dictionary<string, string>? parameters = null) =>
        Decline("Stop Timed Event", eventName, parameters);

    /// <summary>
    /// For an event named Win, LogEvent produces a message that begins "FLURRY IS OBSOLETE, Won't
    /// Log Event: Win".
    /// </summary>
    private static void Decline(string what, string eventName, Dictionary<string, string>? parameters) =>
        QFAnalyticsLogger.LogEventMessage(
            nameof(FlurryManager),
            $"FLURRY IS OBSOLETE, Won't {what}",
            eventName,
            parameters
        );
}
