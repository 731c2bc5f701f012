/*
 * Runs the life of one web view. LoadWebView hooks the web view's events, applies the options and
 * turns the app; the turn's callback then shows the page, or first polls for the browser's user
 * agent when no earlier view in this run has found it. While the view is open, the page's events
 * go out through this class's own events and also drive the loading indicators, and Update feeds
 * the toolbar. Done, the home message and the web view's close request all end in
 * CloseAndDestroyWebView, which does its work once, detaches, turns the app back and raises
 * OnWebViewFinished last.
 */
using QF.Base.Data;
using QF.Base.Language;

namespace QF.Base.WebView;

/// <summary>
/// One open web view: it turns the app as the page wants, waits once a run for the browser's user agent, shows the
/// page with its toolbar, passes on what the page says, and on closing turns the app back and reports.
/// </summary>
public sealed class QFBaseWebViewOverlay : Component, IUpdate, IPauseListener
{
    public const string ClassName = nameof(QFBaseWebViewOverlay);
    public const string DoneText = "Done";
    public const string LoadingText = "Loading...";
    public const string UserAgentMark = "/quillfen-";

    /// <summary>
    /// These hold the whole address, scheme included, because HandleMessage compares them with the
    /// raw message and not with its path.
    /// </summary>
    public static readonly string HomeMessage = Message("home");
    public static readonly string HideNavigationButtonsMessage = Message("hideNavigationButtons");
    public static readonly string ShowNavigationButtonsMessage = Message("showNavigationButtons");

    private static readonly ModuleLog Log = new(ClassName);

    /// <summary>
    /// Static, so only the first view of a run has to wait; later ones reuse the cached agent and
    /// show as soon as the app has turned.
    /// </summary>
    private static bool userAgentKnown;
    private static string cachedUserAgent = "";

    public required Image background;
    public required QFBaseWebViewRect webRect;
    public required QFBaseWebViewBackgroundLoadingIndicator backgroundLoadingIndicator;
    public required QFSafeAreaScaler safeAreaScaler;
    public required QFBaseWebViewToolbarCustomVisual portraitToolbarVisual;
    public required QFBaseWebViewToolbarCustomVisual landscapeToolbarVisual;
    public required QFBaseWebViewComponent webView;

    /// <summary>Stands in for the system's loading indicator.</summary>
    public required QFBaseWebViewBackgroundLoadingIndicator systemLoadingIndicator;

    private QFBaseWebViewToolbar? toolbar;
    private bool hasToolbar;
    /// <summary>
    /// Set when closing begins and not cleared again, so one overlay serves one opening.
    /// </summary>
    private bool closePending;
    private QFBaseWebViewConfig config = new();
    private QFBaseWebViewOrientationHelper? orientationHelper;
    private string initialUrl = "";
    private bool initialCacheClearingPending;
    private string loadingText = "";
    private QFBaseTask? preparationTask;

    public event Action<string>? OnWebViewFinished;
    public event Action<string>? OnWebViewPageStarted;
    public event Action<string>? OnWebViewPageLoaded;
    public event Action<string>? OnWebViewErrorReceived;
    public event Action<string, string, Dictionary<string, string>>? OnWebViewMessageReceived;

    /// <summary>The toolbar in use; null before the view shows, or without one.</summary>
    public QFBaseWebViewToolbar? Toolbar => toolbar;

    /// <summary>True while the view is on screen and not closing.</summary>
    public bool IsShown => webView.IsShowing && !closePending;

    /// <summary>Only web pages are shown inside the app.</summary>
    public static bool IsPageAddress(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out Uri? address) && address.Scheme is "http" or "https";

    public void LoadWebView(string url, QFBaseWebViewConfig config)
    {
        // Each handler added here is removed in CloseAndDestroyWebView; keep the two lists in
        // step. Calling this twice on one overlay would handle every event twice.
        webView.OnPageStarted += HandlePageStarted;
        webView.OnPageFinished += HandlePageFinished;
        webView.OnPageErrorReceived += HandlePageError;
        webView.OnShouldClose += HandleShouldClose;
        webView.OnMessageReceived += HandleMessage;
        QFBaseWebViewHelperAndroid.Indicator = systemLoadingIndicator;

        (initialUrl, this.config) = (url, config);
        // Must come before the turn below, since the helper records the current orientation as the
        // one to return to.
        orientationHelper = new();
        Object.KeepAcrossLoads();
        ApplyPreShowOptions();

        Action next = userAgentKnown ? ShowWebView : StartPreparation;
        orientationHelper.OrientAppForWebView(initialUrl, this.config, next);
    }

    /// <summary>Before the view shows, the address replaces the one to show first.</summary>
    public void LoadPage(string url)
    {
        if (userAgentKnown)
            webView.Load(url);
        else
            initialUrl = url;
    }

    public void ReloadPage()
    {
        if (userAgentKnown)
            webView.Reload();
    }

    /// <summary>
    /// The script's result is repacked as a payload before it reaches the callback; with a null
    /// callback the script still runs and its result is dropped.
    /// </summary>
    public void AddJavaScript(string javascript, Action<QFBaseWebViewJavaScriptPayload>? callback) =>
        webView.AddJavaScript(javascript, result => Answer(result, callback));

    public void EvaluateJavaScript(string javascript, Action<QFBaseWebViewJavaScriptPayload>? callback) =>
        webView.EvaluateJavaScript(javascript, result => Answer(result, callback));

    public void ShowToolbar()
    {
        // A toolbar from an earlier call is taken down first, so this can be called again to build
        // one from the current configuration.
        toolbar?.Hide();
        toolbar =
            Host.Current.Platform == Platform.IOS && !config.UseCustomToolbarOnIOS
                ? new QFBaseWebViewToolbarIOS(webView)
                : new QFBaseWebViewToolbarCustom(
                    webView,
                    portraitToolbarVisual,
                    landscapeToolbarVisual,
                    webRect,
                    CloseAndDestroyWebView
                );
        toolbar.SetDoneButtonText(Localized(config.DoneButtonText, DoneText));
        if (config.ToolbarColorConfig is { } colors)
            toolbar.SetToolbarColors(colors);
        toolbar.ShowNavigationButtons(config.ShowToolbarNavigationButtons);
        // Must follow ShowNavigationButtons, which switches the drawn forward button on or off
        // together with the back button and would bring it back.
        if (config.DisableToolbarForwardButton)
            toolbar.DisableForwardNavigationButtons();
        toolbar.Show();
        hasToolbar = true;
    }

    public void ToggleAndroidLoadingIndicator(bool enabled) =>
        QFBaseWebViewHelperAndroid.ToggleCustomAndroidLoading(enabled);

    public void Update()
    {
        // Once closing has begun the toolbar is hidden and no longer needs the history state.
        if (hasToolbar && !closePending)
            toolbar?.Execute();
    }

    void IPauseListener.OnPause(bool paused) => QFBaseWebViewHelperAndroid.HandleOnApplicationPause(paused);

    private static string Message(string path) => $"{QFBaseWebViewComponent.MessageScheme}://{path}";

    private static string Localized(string given, string source) =>
        string.IsNullOrWhiteSpace(given)
            ? QFBaseLanguageManager.Instance.GetModuleLocalizedText(QFBase.QFBaseName, source)
            : given;

    private static void Answer(WebScriptResult result, Action<QFBaseWebViewJavaScriptPayload>? callback) =>
        callback?.Invoke(new(result.Identifier, result.Data, result.ResultCode));

    private void ApplyPreShowOptions()
    {
        if (config.ClearCookiesBeforeShow)
            webView.ClearCookies();
        // The cache is not cleared here but when the first page starts, in HandlePageStarted.
        initialCacheClearingPending = config.CleanCacheBeforeShow;
        background.Color = config.SafeAreaBorderColor;
        webView.BackButtonEnabled = config.EnableAndroidBackButton;
        loadingText = Localized(config.LoadingIndicatorText, LoadingText);
        backgroundLoadingIndicator.Show(loadingText);
        if (Host.Current.Platform == Platform.Android && config.CustomAndroidLoadingIndicator)
        {
            // The text goes in before the switch, because switching on may show the indicator
            // immediately with whatever text is set.
            QFBaseWebViewHelperAndroid.SetLoadingIndicatorText(loadingText);
            QFBaseWebViewHelperAndroid.ToggleCustomAndroidLoading(true);
            // Turned off so that the web view's spinner does not appear along with the system's
            // indicator; ShowLoadingIndicator is not consulted in this case.
            webView.ShowSpinner = false;
        }
        else
            webView.ShowSpinner = config.ShowLoadingIndicator;
        webView.SpinnerText = loadingText;
    }

    private void StartPreparation() => preparationTask = new(WaitForUserAgent());

    /// <summary>
    /// Checks once a frame until the web view reports a user agent, then caches the extended one
    /// and shows the view. There is no time limit; closing the view stops the task.
    /// </summary>
    private IEnumerator<Wait> WaitForUserAgent()
    {
        while (string.IsNullOrWhiteSpace(webView.UserAgent))
            yield return Wait.NextFrame;
        BuildInformationData build = QFBase.Instance.RuntimeCoreData.buildInformationData;
        // Agent "X" with bundle "a.b" and version "1.2" becomes "X/quillfen-a.b-1.2".
        cachedUserAgent = $"{webView.UserAgent}{UserAgentMark}{build.bundleIdentifier}-{build.bundleVersion}";
        userAgentKnown = true;
        // Cleared before showing, so that a later close does not try to stop a task that has
        // already run to its end.
        preparationTask = null;
        ShowWebView();
    }

    private void ShowWebView()
    {
        if (Host.Current.Platform == Platform.Android && Screen.Orientation == ScreenOrientation.Portrait)
            safeAreaScaler.EnableSafeAreaForAndroid();
        if (config.ShowToolbar)
            ShowToolbar();
        // Set before the page is loaded, so that the first request already carries the extended
        // agent.
        webView.SetUserAgent(cachedUserAgent);
        string bundle = QFBase.Instance.RuntimeCoreData.buildInformationData.bundleIdentifier;
        Log.Info($"Added \"{UserAgentMark}{bundle}\" to the webview user agent {cachedUserAgent}");
        webView.Show();
        // The user agent is known on both ways into this method, so LoadPage loads the address now
        // instead of storing it.
        LoadPage(initialUrl);
    }

    private void HandlePageStarted(string url)
    {
        Log.Info($"OnPageStarted - url: {OutsideAddress.ForLog(url)}");
        // Only the first page start clears the cache; later pages in the same view keep theirs.
        if (initialCacheClearingPending)
        {
            webView.CleanCache();
            initialCacheClearingPending = false;
        }
        OnWebViewPageStarted?.Invoke(url);
        QFBaseWebViewHelperAndroid.SetPageLoadingState(true);
        // The background indicator covers the wait before the first page; from here the spinner or
        // the system's indicator takes over.
        backgroundLoadingIndicator.Hide();
    }

    private void HandlePageFinished(int statusCode, string url)
    {
        Log.Info($"OnPageFinished - status code: {statusCode} for url: {OutsideAddress.ForLog(url)}");
        OnWebViewPageLoaded?.Invoke(url);
        QFBaseWebViewHelperAndroid.SetPageLoadingState(false);
    }

    private void HandlePageError(int statusCode, string error)
    {
        Log.Info($"OnPageErrorReceived - status code: {statusCode} for url: {error}");
        OnWebViewErrorReceived?.Invoke(error);
        // A failed page also ends the loading state, otherwise the system's indicator would stay
        // up.
        QFBaseWebViewHelperAndroid.SetPageLoadingState(false);
    }

    private bool HandleShouldClose()
    {
        CloseAndDestroyWebView();
        return true;
    }

    private void HandleMessage(string raw, string path, Dictionary<string, string> args)
    {
        if (string.Equals(raw, HomeMessage, StringComparison.Ordinal))
            CloseAndDestroyWebView();
        else if (config.DynamicToolbarNavigationButtons && raw == HideNavigationButtonsMessage)
            toolbar?.ShowNavigationButtons(false);
        else if (config.DynamicToolbarNavigationButtons && raw == ShowNavigationButtonsMessage)
            toolbar?.ShowNavigationButtons(true);
        // Listeners receive every message, including those handled above. For the home message
        // OnWebViewFinished can come first, because closing reports at once when the app need not
        // turn back.
        OnWebViewMessageReceived?.Invoke(raw, path, args);
    }

    private void CloseAndDestroyWebView()
    {
        // A second Done or back key during the close would report the view finished twice.
        if (closePending)
            return;
        closePending = true;
        // Without this, a view closed while waiting for the user agent would show itself later.
        preparationTask?.Stop();
        toolbar?.Hide();
        backgroundLoadingIndicator.Hide();
        webView.Hide();
        webView.OnPageStarted -= HandlePageStarted;
        webView.OnPageFinished -= HandlePageFinished;
        webView.OnPageErrorReceived -= HandlePageError;
        webView.OnShouldClose -= HandleShouldClose;
        webView.OnMessageReceived -= HandleMessage;
        // The page handlers are already detached, so no finish event will reset this static flag;
        // left true, it would show the indicator when the next view switches it on. Below, a
        // missing helper is replaced by a new one, which records the current orientation and so
        // reports without turning.
        QFBaseWebViewHelperAndroid.SetPageLoadingState(false);
        (orientationHelper ?? new()).Close(() =>
        {
            // Runs only after the app has turned back, and the clearing is requested before
            // listeners hear that the view has finished.
            if (config.ClearCookiesAfterShow)
                webView.ClearCookies();
            if (config.CleanCacheAfterShow)
                webView.CleanCache();
            // Reports the address the view was opened with, not the page the user ended on.
            OnWebViewFinished?.Invoke(initialUrl);
        });
    }
}
