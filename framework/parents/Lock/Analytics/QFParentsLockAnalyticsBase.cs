using QF.Analytics;

namespace QF.ParentsLock.Analytics;

/// <summary>
/// What a lock panel reports of its showing and its end. Each lock has its own names and its own service; the panel
/// calls these at fixed moments.
/// </summary>
public abstract class QFParentsLockAnalyticsBase
{
    public const string ParentsLockFailedParameterName = "ParentsLockE_FailedTime";

    protected QFParentsLockAnalyticsBase() => Init();

    protected Action<string>? LogEvent { get; set; }
    protected Action<string, Dictionary<string, object>>? LogEventWithParams { get; set; }

    public abstract string ParentsLockShow { get; }
    public abstract string ParentsLockSuccess { get; }
    public abstract string ParentsLockFail { get; }
    public abstract string ParentsLockClose { get; }

    /// <summary>Binds the two callbacks to one bridge of the analytics module.</summary>
    protected abstract void Init();

    public void TriggerAnalyticsShowEvent() => LogEvent?.Invoke(ParentsLockShow);

    public void TriggerAnalyticsPassEvent() => LogEvent?.Invoke(ParentsLockSuccess);

    public void TriggerAnalyticsCloseEvent() => LogEvent?.Invoke(ParentsLockClose);

    public void TriggerAnalyticsFailedEvent() => LogEvent?.Invoke(ParentsLockFail);

    public virtual void TriggerAnalyticsFailedEvent(string data) =>
        LogEventWithParams?.Invoke(ParentsLockFail, new() { [ParentsLockFailedParameterName] = data });

    /// <summary>The engine's analytics service, reached afresh at each call so that a later start is honoured.</summary>
    protected void BindToOrvaneAnalytics()
    {
        LogEvent = name => QFAnalytics.Instance.OrvaneAnalytics.LogEvent(name);
        LogEventWithParams = (name, parameters) => QFAnalytics.Instance.OrvaneAnalytics.LogEvent(name, parameters);
    }

    protected void BindToSensorsData()
    {
        LogEvent = name => QFAnalytics.Instance.SensorsData.LogEvent(name);
        LogEventWithParams = (name, parameters) => QFAnalytics.Instance.SensorsData.LogEvent(name, parameters);
    }
}
