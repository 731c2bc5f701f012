namespace QF.Analytics.Core;

/// <summary>The module's keys in the preferences. Each holds 1 or 0.</summary>
public static class QFAnalyticsPlayerPrefs
{
    /// <summary>On while absent; 0 after a complete opt-out.</summary>
    public const string AnalyticsEnabledKey = "QFAnalytics_Enabled";
    public const string OrvaneAnalyticsOptOutKey = "QFAnalytics_OrvaneAnalytics_OptedOut";
    public const string AppsFlyerOptOutKey = "QFAnalytics_AppsFlyer_OptedOut";
    public const string FirebaseOptOutKey = "QFAnalytics_Firebase_OptedOut";
    public const string MixpanelOptOutKey = "QFAnalytics_Mixpanel_OptedOut";

    /// <summary>The product-analytics client's own flag of whether it tracks.</summary>
    public const string MixpanelOptOutExtraKey = "QFAnalytics_Mixpanel_ClientTracking";

    /// <summary>For tools and tests. The retired bridge's key stays.</summary>
    public static void DeleteAllAnalyticsPrefs()
    {
        Array.ForEach(
            [
                AnalyticsEnabledKey,
                OrvaneAnalyticsOptOutKey,
                AppsFlyerOptOutKey,
                MixpanelOptOutKey,
                MixpanelOptOutExtraKey,
            ],
            Preferences.Delete
        );
        QFAnalyticsLogger.Log(nameof(QFAnalyticsPlayerPrefs), "Deleted all player prefs for QFAnalytics.");
    }
}
