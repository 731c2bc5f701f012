using QF.Analytics;

namespace QF.Base.Parents;

/// <summary>Sends one of the grown-ups' area's events, without parameters, to each service that wants it.</summary>
internal static class QFCentreAnalytics
{
    /// <summary>The retired service, the engine's service and the event-analytics service, in that order.</summary>
    public static void SendToAll(string eventName)
    {
        QFAnalytics analytics = QFAnalytics.Instance;
        analytics.Flurry.LogEvent(eventName);
        analytics.OrvaneAnalytics.LogEvent(eventName);
        analytics.SensorsData.LogEvent(eventName);
    }
}
