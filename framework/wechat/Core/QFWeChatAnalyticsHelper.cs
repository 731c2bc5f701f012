/*
 * Turns the module's popup, consent and follow moments into named analytics events. Each public
 * method picks an event name, adds a parameter where the event has one, and hands both to Send,
 * the single way out to the analytics bridge. Parameters travel as text, so numbers and lists are
 * converted first.
 */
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
    public const string UserAuthorizeSubscription = "WX_UserAuthorizeSubscription";
    public const string UserDenySubscription = "WX_UserDenySubscription";
    public const string UserFollowed = "WX_UserFollowed";
    public const string UserUnFollowed = "WX_UserUnFollowed";
    public const string ActiveRewardTypes = "WX_ActiveRewardTypes";
    public const string PopupShownCountParameter = "PopupShownCount";
    public const string ActiveRewardTypesParameter = "ActiveRewardTypes";

    public static void SendPopupShownEvent() => Send(PopupShown);

    public static void SendPopupTapEvent() => Send(PopupTap);

    public static void SendPopupCancelEvent() => Send(PopupCancel);

    public static void SendParentsLockSuccessEvent() => Send(ParentsLockSuccess);

    // The consent's answer and an unfollow have events of their own, which the module does not send.
    public static void SendUserAuthorizeSubscriptionEvent() => Send(UserAuthorizeSubscription);

    public static void SendUserDenySubscriptionEvent() => Send(UserDenySubscription);

    public static void SendUserUnFollowedEvent() => Send(UserUnFollowed);

    /// <summary>
    /// The count is written in the invariant culture, so its text does not depend on the device's
    /// language settings: 12 travels as "12" under PopupShownCount.
    /// </summary>
    public static void SendUserFollowedEvent(int count) =>
        Send(UserFollowed, new() { [PopupShownCountParameter] = count.ToString(CultureInfo.InvariantCulture) });

    /// <summary>
    /// The types travel as one text: "gameReward" and "other" become "gameReward, other". A null
    /// list is treated as an empty one, so the event still goes to Send, with an empty value.
    /// </summary>
    public static void SendActiveRewardTypesEvent(IEnumerable<string>? rewardParameters) =>
        Send(ActiveRewardTypes, new() { [ActiveRewardTypesParameter] = string.Join(", ", rewardParameters ?? []) });

    /// <summary>
    /// Events without details leave the parameters null and do not pass an empty dictionary.
    /// </summary>
    private static void Send(string name, Dictionary<string, string>? parameters = null) =>
        QFAnalytics.Instance.Flurry.LogEvent(name, parameters);
}
