/*
 * Reports taps on the support button, before Support opens its page.
 */
using QF.Base.Parents;

namespace QF.MyCenter.SubServices.Support.Analytics;

public static class SupportAnalytics
{
    public static void SendMyCenterSupportCenterTapEvent() => QFCentreAnalytics.SendToAll("MyCenter_SupportCenter_Tap");
}
