/*
 * Names the session-end event and the parameter carrying its length.
 */
namespace QF.Analytics.Core;

public static class QFAnalyticsEventConsts
{
    public const string SessionEndEventName = "SessionEnd";
    public const string SessionEndParameterName = "Duration";
}
