/*
 * Sends each event under the same name to two analytics services. The public methods choose the
 * name and, for taps inside the web page, cut the message's arguments down to the tile's id with
 * TileOf; Send then picks the call with or without parameters.
 */
using QF.Analytics;

namespace QF.MyCenter.Core.NewsPage.Analytics;

/// <summary>What a grown-up does with the news page, told to the event-analytics service and to the engine's.</summary>
public static class NewsPageAnalytics
{
    public const string EnterEventName = "NewsPage_Enter";
    public const string PopupCloseEventName = "NewsPopupClosed";
    public const string VideoTapEventName = "NewsPage_VideoTap";
    public const string LinkTapEventName = "NewsPageLinkTap";
    public const string TileIdKey = "TileID";

    public static void SendNewsPageEnterEvent() => Send(EnterEventName, null);

    public static void SendNewsPopupCloseEvent() => Send(PopupCloseEventName, null);

    public static void SendNewsPageWebViewVideoTapEvent(Dictionary<string, string> args) =>
        Send(VideoTapEventName, TileOf(args));

    public static void SendNewsPageWebViewLinkTapEvent(Dictionary<string, string> args) =>
        Send(LinkTapEventName, TileOf(args));

    /// <summary>
    /// Only the tile's id is passed on, whatever else the page sent. A missing id is sent as empty
    /// text, so the key is there in each tap event.
    /// </summary>
    private static Dictionary<string, object> TileOf(Dictionary<string, string> args) =>
        new() { [TileIdKey] = args.GetValueOrDefault(TileIdKey) ?? "" };

    private static void Send(string eventName, Dictionary<string, object>? parameters)
    {
        QFAnalytics analytics = QFAnalytics.Instance;
        if (parameters is null)
        {
            analytics.SensorsData.LogEvent(eventName);
            analytics.OrvaneAnalytics.LogEvent(eventName);
            return;
        }
        analytics.SensorsData.LogEvent(eventName, parameters);
        // The second service gets a new object made from the parameters, not the dictionary that
        // the first was given.
        analytics.OrvaneAnalytics.LogEvent(eventName, new(parameters));
    }
}
