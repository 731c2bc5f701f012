/*
 * Reports the slider lock's events through the sensors bridge. The base constructor calls Init,
 * which binds both callbacks before any trigger runs. The slider sends its access point once on
 * showing and its wrong tries on a forced close.
 */
namespace QF.ParentsLock.Analytics;

/// <summary>The slider, reported to the event-analytics service with its wrong tries in buckets and its access point.</summary>
public sealed class QFParentsLockAnalyticsCnEasy : QFParentsLockAnalyticsBase
{
    public const string ParentsLockAccessPointParameterName = "ParentsLockE_OpenAccessPoint";

    /// <summary>
    /// Inclusive upper bounds, ascending, each paired by index with a label below; the one extra
    /// label takes everything above the last bound.
    /// </summary>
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
        // The first bound not below the count wins: 0 gives "0", 4 gives "4-6", and 10 finds none,
        // so -1 selects "10+". Text that does not parse also ends there.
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
