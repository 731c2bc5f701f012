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

/// <summary>The year-of-birth lock, reported to the engine's analytics service.</summary>
public sealed class QFParentsLockAnalyticsGlobal : QFParentsLockAnalyticsBase
{
    public override string ParentsLockShow => "Lock_Show";
    public override string ParentsLockSuccess => "Lock_Success";
    public override string ParentsLockFail => "Lock_Fail";
    public override string ParentsLockClose => "Lock_Close";

    protected override void Init() => BindToOrvaneAnalytics();
}

/// <summary>The formula keypad, reported to the event-analytics service.</summary>
public sealed class QFParentsLockAnalyticsCnHard : QFParentsLockAnalyticsBase
{
    public override string ParentsLockShow => "ParentLockH_Open";
    public override string ParentsLockSuccess => "ParentLockH_Pass";
    public override string ParentsLockFail => "ParentLockH_Failed";
    public override string ParentsLockClose => "ParentLockH_Close";

    protected override void Init() => BindToSensorsData();
}

/// <summary>The slider, reported to the event-analytics service with its wrong tries in buckets and its access point.</summary>
public sealed class QFParentsLockAnalyticsCnEasy : QFParentsLockAnalyticsBase
{
    public const string ParentsLockAccessPointParameterName = "ParentsLockE_OpenAccessPoint";

    private readonly uint[] _failedLevel = [0, 3, 6, 9];
    private readonly string[] _failedLevelData = ["0", "1-3", "4-6", "7-9", "10+"];

    public override string ParentsLockShow => "ParentLockE_Open";
    public override string ParentsLockSuccess => "ParentLockE_Pass";
    public override string ParentsLockFail => "ParentLockE_Failed";
    public override string ParentsLockClose => "ParentLockE_Close";
    public string ParentsLockAccessPoint => "ParentLockE_Access";

    protected override void Init() => BindToSensorsData();

    /// <param name="data">The number of wrong tries, which is sent as its bucket.</param>
    public override void TriggerAnalyticsFailedEvent(string data)
    {
        uint count = uint.TryParse(data, out uint parsed) ? parsed : uint.MaxValue;
        int bucket = Array.FindIndex(_failedLevel, bound => bound >= count);
        base.TriggerAnalyticsFailedEvent(_failedLevelData[bucket < 0 ? _failedLevelData.Length - 1 : bucket]);
    }

    public void TriggerAnalyticsAccessEvent(string? accessPoint)
    {
        if (!string.IsNullOrEmpty(accessPoint))
            LogEventWithParams?.Invoke(
                ParentsLockAccessPoint,
                new() { [ParentsLockAccessPointParameterName] = accessPoint }
            );
    }
}
