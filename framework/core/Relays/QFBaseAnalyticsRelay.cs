namespace QF.Base.Analytics;

/// <summary>An event for the engine's analytics service and, where it says so, for Sensors Data as well.</summary>
public sealed record QFBaseAnalyticsEvent(string Name, Dictionary<string, object>? Parameters = null)
{
    public bool AlsoToSensorsData { get; init; }
}

/// <summary>Where the core's own analytics events leave it, so that it need not know the analytics module's bridges.</summary>
public static class QFBaseAnalyticsRelay
{
    public static event Action<QFBaseAnalyticsEvent>? OnEvent;

    internal static void Send(QFBaseAnalyticsEvent analyticsEvent) => OnEvent?.Invoke(analyticsEvent);
}
