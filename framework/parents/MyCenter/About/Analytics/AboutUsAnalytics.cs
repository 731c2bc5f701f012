/*
 * Sends a fixed event name for each link through QFCentreAnalytics.SendToAll. The About
 * sub-service calls these methods as the first step of its link handlers, before it looks at the
 * address, so a tap is reported even when no page opens.
 */
using QF.Base.Parents;

namespace QF.MyCenter.SubServices.About.Analytics;

/// <summary>The links of the About page, each reported as it is tapped.</summary>
public static class AboutUsAnalytics
{
    public static void SendMyCenterAboutQFTapEvent() => QFCentreAnalytics.SendToAll("MyCenter_AboutQF_Tap");

    public static void SendMyCenterPrivacyPolicyTapEvent() => QFCentreAnalytics.SendToAll("MyCenter_PrivacyPolicy_Tap");

    public static void SendMyCenterTermOfServiceTapEvent() => QFCentreAnalytics.SendToAll("MyCenter_TermOfService_Tap");

    public static void SendMyCenterHowToDeleteAccountTapEvent() =>
        QFCentreAnalytics.SendToAll("MyCenter_HowToDeleteAccount_Tap");

    public static void SendMyCenterWriteReviewTapEvent() => QFCentreAnalytics.SendToAll("MyCenter_WriteReview_Tap");

    public static void SendMyCenterNewsletterTapEvent() => QFCentreAnalytics.SendToAll("MyCenter_Newsletter_Tap");
}
