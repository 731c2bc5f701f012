using QF.Base.WebView;

/// <summary>
/// Opens the maker's terms page in the app's web view, once for each orientation a page may ask for: as the app
/// stands, turned to landscape, or turned to portrait. The view turns the app back when it closes.
/// </summary>
public sealed class WebViewOrientationExample : Component
{
    // The maker has no web site of its own yet, so the sample's address is under a name reserved for examples, which
    // reaches nobody else's site: the view shows the browser's "can't be reached" page in each orientation.
    public const string Url = "https://www.quillfen.example/terms";

    public void OpenWebViewFollowApp() => Open(WebViewOrientation.FollowApp);

    public void OpenWebViewLandscape() => Open(WebViewOrientation.Landscape);

    public void OpenWebViewPortrait() => Open(WebViewOrientation.Portrait);

    private static void Open(WebViewOrientation orientation) =>
        QFBaseWebView.OpenCustomizedWebView(Url, new QFBaseWebViewConfig { WebViewOrientation = orientation });
}
