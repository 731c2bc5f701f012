/*
 * Keeps a label up to date with the app's orientation and the web view's last event. Handlers on
 * QFBaseWebView's events store a short phrase, and Update puts it into the sentence with the
 * current orientation.
 */
using QF.Base.WebView;

namespace Haulworks.Content;

/// <summary>Tells how the app stands and what the web view last did.</summary>
internal sealed class WebViewStatus : Component, IUpdate
{
    public required Text label;

    private string view = "closed";

    protected override void OnCreate()
    {
        QFBaseWebView.OnWebViewOpened += Opened;
        QFBaseWebView.OnWebViewPageLoaded += Loaded;
        QFBaseWebView.OnWebViewErrorReceived += Failed;
        QFBaseWebView.OnWebViewClosed += Closed;
        QFBaseWebView.OnURLOpenedInBrowser += InBrowser;
    }

    /// <summary>
    /// The events belong to the QFBaseWebView type and outlive this component, so each handler
    /// added in OnCreate must be removed here.
    /// </summary>
    protected override void OnDestroy()
    {
        QFBaseWebView.OnWebViewOpened -= Opened;
        QFBaseWebView.OnWebViewPageLoaded -= Loaded;
        QFBaseWebView.OnWebViewErrorReceived -= Failed;
        QFBaseWebView.OnWebViewClosed -= Closed;
        QFBaseWebView.OnURLOpenedInBrowser -= InBrowser;
    }

    /// <summary>
    /// Orientation is read afresh on each update, so a turn of the app shows without an event of
    /// its own.
    /// </summary>
    public void Update() => label.Value = $"The app stands {Screen.Orientation}; the web view is {view}.";

    private void Opened(string url) => view = "opening";

    private void Loaded(string url) => view = "showing the page";

    private void Failed(string url) => view = "open, but the page did not load";

    private void Closed(string url) => view = "closed";

    private void InBrowser(string url) => view = "not here: the page went to the system's browser";
}
