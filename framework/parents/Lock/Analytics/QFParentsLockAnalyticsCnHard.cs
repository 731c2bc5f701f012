/*
 * Supplies the keypad lock's event names; the base class sends them through the sensors bridge,
 * which Init binds during construction, so Init must not rely on constructor work here.
 */
namespace QF.ParentsLock.Analytics;

/// <summary>The formula keypad, reported to the event-analytics service.</summary>
public sealed class QFParentsLockAnalyticsCnHard : QFParentsLockAnalyticsBase
{
    public override string ParentsLockShow => "ParentLockH_Open";
    public override string ParentsLockSuccess => "ParentLockH_Pass";
    public override string ParentsLockFail => "ParentLockH_Failed";
    public override string ParentsLockClose => "ParentLockH_Close";

    protected override void Init() => BindToSensorsData();
}
