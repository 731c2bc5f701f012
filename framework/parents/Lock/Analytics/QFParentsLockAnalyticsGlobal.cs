/*
 * Supplies the year-of-birth lock's event names and binds the inherited triggers to the engine's
 * analytics, as the base constructor calls Init.
 */
namespace QF.ParentsLock.Analytics;

/// <summary>The year-of-birth lock, reported to the engine's analytics service.</summary>
public sealed class QFParentsLockAnalyticsGlobal : QFParentsLockAnalyticsBase
{
    public override string ParentsLockShow => "Lock_Show";
    public override string ParentsLockSuccess => "Lock_Success";
    public override string ParentsLockFail => "Lock_Fail";
    public override string ParentsLockClose => "Lock_Close";

    protected override void Init() => BindToOrvaneAnalytics();
}
