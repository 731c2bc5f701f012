/*
 * Holds the answers of both consent steps in static flags and logs one event for each.
 * QFPrivacyPolicyPopupUI sets the flags; nothing here checks whether they were sent before, which
 * is what CanTrackEvent answers.
 */
namespace QF.Base.PrivacyPolicy;

/// <summary>The two answers of the consent, reported once for the install.</summary>
public static class QFPrivacyPolicyPopupAnalytics
{
    public const string PrivacyPolicyPopup_1_EventName = "ChinaPrivacyPolicyPopup_1";
    public const string PrivacyPolicyPopup_2_EventName = "ChinaPrivacyPolicyPopup_2";
    public const string PrivacyPolicyPopupAgreeParameterName = "ChinaPrivacyPolicyPopup_Agree";

    public static bool PrivacyPolicyPopup_1_Agree { get; set; }
    public static bool PrivacyPolicyPopup_2_Agree { get; set; }

    /// <summary>
    /// Sends both events even when the second step was not shown: agreeing at the first gives true,
    /// and the second flag stays at its default false.
    /// </summary>
    public static void SendPrivacyPolicyPopupEvents()
    {
        SendEvent(PrivacyPolicyPopup_1_EventName, PrivacyPolicyPopup_1_Agree);
        SendEvent(PrivacyPolicyPopup_2_EventName, PrivacyPolicyPopup_2_Agree);
    }

    public static void SendEvent(string eventName, bool agree) =>
        QF.Analytics.QFAnalytics.Instance.SensorsData.LogEvent(
            eventName,
            new() { [PrivacyPolicyPopupAgreeParameterName] = agree }
        );
}
