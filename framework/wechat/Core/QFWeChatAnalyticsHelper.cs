using System.Globalization;
using QF.Analytics;

namespace QF.WeChat.Core;

/// <summary>The module's analytics events. They go to the retired bridge, which only notes that they are not sent.</summary>
public static class QFWeChatAnalyticsHelper
{
    public const string PopupShown = "WX_PopupShown";
    public const string PopupTap = "WX_PopupTap";
    public const string PopupCancel = "WX_PopupCancel";
    public const string ParentsLockSuccess = "WX_ParentsLockSuccess";
    public const string UserFollowed = "WX_UserFollowed";
    public const string ActiveRewardTypes = "WX_ActiveRewardTypes";
    public const string PopupShownCountParameter = "PopupShownCount";
    public const string ActiveRewardTypesParameter = "ActiveRewardTypes";

    public static void SendPopupShownEvent() => Send(PopupShown);

    public static void SendPopupTapEvent() => Send(PopupTap);

    public static void SendPopupCancelEvent() => Send(PopupCancel);

    public static void SendParentsLockSuccessEvent() => Send(ParentsLockSuccess);

    public static void SendUserFollowedEvent(int count) =>
        Send(UserFollowed, new() { [PopupShownCountParameter] = count.ToString(CultureInfo.InvariantCulture) });

    public static void SendActiveRewardTypesEvent(IEnumerable<string>? rewardParameters) =>
        Send(ActiveRewardTypes, new() { [ActiveRewardTypesParameter] = string.Join(", ", rewardParameters ?? []) });

    private static void Send(string name, Dictionary<string, string>? parameters = null) =>
        QFAnalytics.Instance.Flurry.LogEvent(name, parameters);
}
