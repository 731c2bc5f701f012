using QF.Base.WebView;
using QF.MyCenter.Core.NewsPage.Analytics;

namespace QF.MyCenter.Core.NewsPage;

/// <summary>
/// The messages of a news page: a tap on one of its videos, and a link that it wants opened outside the app.
/// </summary>
/// <param name="isNewsPageOpen">Whether the open web view is the news page's: no other page may have a link opened.</param>
public sealed class NewsPageWebView(Func<bool> isNewsPageOpen)
{
    public const string VideoTapPath = "NewsPageVideoTap";
    public const string LinkTapPath = "NewsPageLinkTap";

    /// <summary>Comes before the address to open, and last, so that the address may carry a query of its own.</summary>
    public const string LinkMarker = "Url=";

    private const string ClassName = nameof(NewsPageWebView);

    private bool subscribed;

    public void ToggleNewsPageWebViewEventSubscription(bool subscribe)
    {
        if (subscribe == subscribed)
            return;
        subscribed = subscribe;
        if (subscribe)
            QFBaseWebView.OnWebViewMessageReceived += OnNewsPageWebViewMessageReceived;
        else
            QFBaseWebView.OnWebViewMessageReceived -= OnNewsPageWebViewMessageReceived;
    }

    private void OnNewsPageWebViewMessageReceived(string rawMessage, string path, Dictionary<string, string> args)
    {
        switch (path)
        {
            case VideoTapPath:
                NewsPageAnalytics.SendNewsPageWebViewVideoTapEvent(args);
                break;
            case LinkTapPath:
                if (!isNewsPageOpen())
                {
                    QFMyCenterLogger.Log(ClassName, "A link message of another page than the news page is ignored.");
                    return;
                }
                string[] pieces = rawMessage.Split(LinkMarker);
                // Only web and store addresses leave the app; any other is refused there, with a warning.
                if (pieces.Length > 1)
                    OutsideAddress.Open(pieces[1]);
                NewsPageAnalytics.SendNewsPageWebViewLinkTapEvent(args);
                break;
        }
    }
}
