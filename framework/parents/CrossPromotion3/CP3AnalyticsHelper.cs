using System.Globalization;
using QF.Analytics;
using QF.Base;

namespace QF.CrossPromotion3.Core;

/// <summary>The panel's events on the engine's analytics service, and the store address that a tap opens.</summary>
public static class CP3AnalyticsHelper
{
    private const string IdfaPlaceholder = "&idfa=input_value";

    public static void SendIconTappedEvent(string bundleId, int index, string featureType) =>
        SendTileEvent("XP3_Tap", bundleId, index, featureType);

    public static void SendIconTapSuccessEvent(string bundleId, int index, string featureType) =>
        SendTileEvent("XP3_TapSuccess", bundleId, index, featureType);

    public static void SendIconsShownEvent(int count) =>
        QFAnalytics.Instance.OrvaneAnalytics.LogEvent(
            "XP3_Shown",
            new() { ["NumberOfGames"] = count.ToString(CultureInfo.InvariantCulture) }
        );

    public static void SendOpenPanelEvent() => QFAnalytics.Instance.OrvaneAnalytics.LogEvent("XP3_OpenPanel");

    /// <summary>Fills in the advertising identifier where the address asks for it at its end, or "none" when tracking is off.</summary>
    public static string TryToAppendIDFA(string url)
    {
        if (!url.EndsWith(IdfaPlaceholder, StringComparison.OrdinalIgnoreCase))
            return url;
        var device = QFBase.Instance.RuntimeCoreData.deviceInformationData;
        string id = device.advertisingIdentifierEnabled ? device.advertisingIdentifier : "none";
        return url.Replace(IdfaPlaceholder, "&idfa=" + id, StringComparison.Ordinal);
    }

    private static void SendTileEvent(string eventName, string bundleId, int index, string featureType) =>
        QFAnalytics.Instance.OrvaneAnalytics.LogEvent(
            eventName,
            new()
            {
                ["GameID"] = bundleId,
                ["TileID"] = index.ToString(CultureInfo.InvariantCulture),
                ["FeaturedStatus"] = featureType,
            }
        );
}
