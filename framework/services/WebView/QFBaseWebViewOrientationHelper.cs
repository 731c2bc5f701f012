/*
 * Decides whether the app must turn for a page, and undoes the turn when the view closes. The
 * address's query is asked first, then the configuration, and FollowApp from both means no turn.
 * OrientAppForWebView and Close each run their callback in every case: straight away when no turn
 * is needed, otherwise by handing it to the orientation controller. Devices that ignore rotation
 * are left as they are in both directions.
 */
using System.Globalization;
using System.Net;
using QF.Base.OrientationController;

namespace QF.Base.WebView;

/// <summary>Turns the app to the orientation that a page asks for, and back to the one it had when the view opened.</summary>
public sealed class QFBaseWebViewOrientationHelper
{
    public const string ClassName = nameof(QFBaseWebViewOrientationHelper);
    public const string UrlKey = "webview-orientation";

    public static readonly QFBaseOrientationController.RotationChangeExtraConfig RotationDelays = new(0.2f, 0.3f);

    private static readonly ModuleLog Log = new(ClassName);

    /// <summary>
    /// Read once, when the helper is constructed, so the helper must be created before the app
    /// turns; Close goes back to this value.
    /// </summary>
    public ScreenOrientation DefaultScreenOrientation { get; } = Screen.Orientation;

    /// <summary>The orientation that the address's query names under <see cref="UrlKey"/>; FollowApp when none.</summary>
    public static WebViewOrientation GetWebViewOrientationFromUrl(string? url)
    {
        // For "page?webview-orientation=portrait" the second piece is the query; an address
        // without a question mark has only one piece and gives FollowApp.
        if (string.IsNullOrWhiteSpace(url) || url.Split('?') is not [_, var query, ..])
            return WebViewOrientation.FollowApp;
        foreach (string pair in query.Split('&'))
        {
            if (pair.Split('=') is not [var key, var value, ..])
                continue;
            if (!string.Equals(WebUtility.UrlDecode(key), UrlKey, StringComparison.OrdinalIgnoreCase))
                continue;
            string name = WebUtility.UrlDecode(value);
            // Enum.TryParse also accepts numbers such as "1" and comma lists, so the name must be
            // letters only. Case does not matter: "LANDSCAPE" parses.
            if (!name.All(char.IsLetter) || !Enum.TryParse(name, ignoreCase: true, out WebViewOrientation orientation))
            {
                Log.Error($"Failed to parse orientation \"{name}\" in url: {OutsideAddress.ForLog(url)}");
                return WebViewOrientation.FollowApp;
            }
            Log.Info(
                string.Format(
                    CultureInfo.InvariantCulture,
                    "WebView will follow orientation from url: {0}",
                    orientation
                )
            );
            return orientation;
        }
        return WebViewOrientation.FollowApp;
    }

    /// <summary>Whether the app must turn for the page, and to what.</summary>
    public bool HasCorrectionOrientationForWebView(string url, QFBaseWebViewConfig config, out ScreenOrientation target)
    {
        target = DefaultScreenOrientation;
        if (QFBaseWebViewSupportChecker.ShouldIgnoreRotationOnDevice())
            return false;
        WebViewOrientation wanted = GetWebViewOrientationFromUrl(url);
        if (wanted == WebViewOrientation.FollowApp)
        {
            wanted = config.WebViewOrientation;
            if (wanted != WebViewOrientation.FollowApp)
                Log.Info($"WebView will follow locally configured orientation: {wanted}");
        }
        // Either landscape side satisfies a landscape page, so an app in LandscapeRight is not
        // turned to LandscapeLeft.
        bool right = wanted switch
        {
            WebViewOrientation.Portrait => DefaultScreenOrientation == ScreenOrientation.Portrait,
            WebViewOrientation.Landscape => IsLandscape(DefaultScreenOrientation),
            _ => true,
        };
        // With FollowApp this yields LandscapeLeft, but the result is then false, so callers must
        // use the target only when the method returns true.
        target = wanted == WebViewOrientation.Portrait ? ScreenOrientation.Portrait : ScreenOrientation.LandscapeLeft;
        return !right;
    }

    public void OrientAppForWebView(string url, QFBaseWebViewConfig config, Action onComplete)
    {
        if (HasCorrectionOrientationForWebView(url, config, out ScreenOrientation target))
            QFBaseOrientationController.Instance.ChangeOrientation(target, onComplete, RotationDelays);
        else
            onComplete();
    }

    public void Close(Action onComplete)
    {
        // Compares landscape with portrait rather than exact values, so a device flipped from one
        // landscape side to the other is not turned back.
        bool same = IsLandscape(DefaultScreenOrientation) == IsLandscape(Screen.Orientation);
        if (QFBaseWebViewSupportChecker.ShouldIgnoreRotationOnDevice() || same)
            onComplete();
        else
            QFBaseOrientationController.Instance.ChangeOrientation(
                DefaultScreenOrientation,
                onComplete,
                RotationDelays
            );
    }

    private static bool IsLandscape(ScreenOrientation orientation) =>
        orientation is ScreenOrientation.LandscapeLeft or ScreenOrientation.LandscapeRight;
}
