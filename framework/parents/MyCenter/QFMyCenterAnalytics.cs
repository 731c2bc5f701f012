using QF.Analytics;
using QF.Base.Parents;

namespace QF.MyCenter;

/// <summary>The centre's way in: the tap on its button, and whether the lock let the grown-up through.</summary>
public static class QFMyCenterAnalytics
{
    public const string EntryTapEventName = "MyCenter_Entry_Tap";
    public const string EnterEventName = "MyCenter_Enter";
    public const string EnterFailEventName = "MyCenter_Enter_Fail";

    public static void SendMyCenterEntryTapEvent() => QFCentreAnalytics.SendToAll(EntryTapEventName);

    public static void SendMyCenterEnterEvent() => QFCentreAnalytics.SendToAll(EnterEventName);

    public static void SendMyCenterEnterFailEvent() => QFAnalytics.Instance.SensorsData.LogEvent(EnterFailEventName);
}
