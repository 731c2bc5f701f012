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

    public static readonly string HomeMessage = Message("home");
    public static readonly string HideNavigationButtonsMessage = Message("hideNavigationButtons");
    public static readonly string ShowNavigationButtonsMessage = Message("showNavigationButtons");

    private static readonly ModuleLog log = new(ClassName);

    private static bool _userAgentKnown;
    private static string _cachedUserAgent = "";

    public required Image background;
    public required QFBaseWebViewRect webRect;
    public required QFBaseWebViewBackgroundLoadingIndicator backgroundLoadingIndicator;
    public required QFSafeAreaScaler safeAreaScaler;
    public required QFBaseWebViewToolbarCustomVisual portraitToolbarVisual;
    public required QFBaseWebViewToolbarCustomVisual landscapeToolbarVisual;
    public required QFBaseWebViewComponent webView;

    /// <summary>Stands in for the system's loading indicator.</summary>
    public required QFBaseWebViewBackgroundLoadingIndicator systemLoadingIndicator;

    private QFBaseWebViewToolbar? _toolbar;
    private bool _hasToolbar;
    private bool _closePending;
    private QFBaseWebViewConfig _config = new();
    private QFBaseWebViewOrientationHelper? _orientationHelper;
    private string _initialUrl = "";
    private bool _initialCacheClearingPending;
    private string _loadingText = "";
    private QFBaseTask? _preparationTask;

    public event Action<string>? OnWebViewFinished;
    public event Action<string>? OnWebViewPageStarted;
    public event Action<string>? OnWebViewPageLoaded;
    public event Action<string>? OnWebViewErrorReceived;
    public event Action<string, string, Dictionary<string, string>>? OnWebViewMessageReceived;

    /// <summary>The toolbar in use; null before the view shows, or without one.</summary>
    public QFBaseWebViewToolbar? Toolbar => _toolbar;

    /// <summary>True while the view is on screen and not closing.</summary>
    public bool IsShown => webView.IsShowing && !_closePending;

    /// <summary>Only web pages are shown inside the app.</summary>
    public static bool IsPageAddress(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out Uri? address) && address.Scheme is "http" or "https";

    public void LoadWebView(string url, QFBaseWebViewConfig config)
    {
        webView.OnPageStarted += HandlePageStarted;
        webView.OnPageFinished += HandlePageFinished;
        webView.OnPageErrorReceived += HandlePageError;
        webView.OnShouldClose += HandleShouldClose;
        webView.OnMessageReceived += HandleMessage;
        QFBaseWebViewHelperAndroid.Indicator = systemLoadingIndicator;

        (_initialUrl, _config) = (url, config);
        _orientationHelper = new();
        Object.KeepAcrossLoads();
        ApplyPreShowOptions();

        Action next = _userAgentKnown ? ShowWebView : StartPreparation;
        _orientationHelper.OrientAppForWebView(_initialUrl, _config, next);
    }

    /// <summary>Before the view shows, the address replaces the one to show first.</summary>
    public void LoadPage(string url)
    {
        if (_userAgentKnown)
            webView.Load(url);
        else
            _initialUrl = url;
    }

    public void ReloadPage()
    {
        if (_userAgentKnown)
            webView.Reload();
    }

    public void AddJavaScript(string javascript, Action<QFBaseWebViewJavaScriptPayload>? callback) =>
        webView.AddJavaScript(javascript, result => Answer(result, callback));

    public void EvaluateJavaScript(string javascript, Action<QFBaseWebViewJavaScriptPayload>? callback) =>
        webView.EvaluateJavaScript(javascript, result => Answer(result, callback));

    public void ShowToolbar()
    {
        _toolbar?.Hide();
        _toolbar =
            Host.Current.Platform == Platform.IOS && !_config.UseCustomToolbarOnIOS
                ? new QFBaseWebViewToolbarIOS(webView)
                : new QFBaseWebViewToolbarCustom(
                    webView,
                    portraitToolbarVisual,
                    landscapeToolbarVisual,
                    webRect,
                    CloseAndDestroyWebView
                );
        _toolbar.SetDoneButtonText(Localized(_config.DoneButtonText, DoneText));
        if (_config.ToolbarColorConfig is { } colors)
            _toolbar.SetToolbarColors(colors);
        _toolbar.ShowNavigationButtons(_config.ShowToolbarNavigationButtons);
        if (_config.DisableToolbarForwardButton)
            _toolbar.DisableForwardNavigationButtons();
        _toolbar.Show();
        _hasToolbar = true;
    }

    public void ToggleAndroidLoadingIndicator(bool enabled) =>
        QFBaseWebViewHelperAndroid.ToggleCustomAndroidLoading(enabled);

    public void Update()
    {
        if (_hasToolbar && !_closePending)
            _toolbar?.Execute();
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
        if (_config.ClearCookiesBeforeShow)
            webView.ClearCookies();
        _initialCacheClearingPending = _config.CleanCacheBeforeShow;
        background.Color = _config.SafeAreaBorderColor;
        webView.BackButtonEnabled = _config.EnableAndroidBackButton;
        _loadingText = Localized(_config.LoadingIndicatorText, LoadingText);
        backgroundLoadingIndicator.Show(_loadingText);
        if (Host.Current.Platform == Platform.Android && _config.CustomAndroidLoadingIndicator)
        {
            QFBaseWebViewHelperAndroid.SetLoadingIndicatorText(_loadingText);
            QFBaseWebViewHelperAndroid.ToggleCustomAndroidLoading(true);
            webView.ShowSpinner = false;
        }
        else
            webView.ShowSpinner = _config.ShowLoadingIndicator;
        webView.SpinnerText = _loadingText;
    }

    private void StartPreparation() => _preparationTask = new(WaitForUserAgent());

    private IEnumerator<Wait> WaitForUserAgent()
    {
        while (string.IsNullOrWhiteSpace(webView.UserAgent))
            yield return Wait.NextFrame;
        BuildInformationData build = QFBase.Instance.RuntimeCoreData.buildInformationData;
        _cachedUserAgent = $"{webView.UserAgent}{UserAgentMark}{build.bundleIdentifier}-{build.bundleVersion}";
        _userAgentKnown = true;
        _preparationTask = null;
        ShowWebView();
    }

    private void ShowWebView()
    {
        if (Host.Current.Platform == Platform.Android && Screen.Orientation == ScreenOrientation.Portrait)
            safeAreaScaler.EnableSafeAreaForAndroid();
        if (_config.ShowToolbar)
            ShowToolbar();
        webView.SetUserAgent(_cachedUserAgent);
        string bundle = QFBase.Instance.RuntimeCoreData.buildInformationData.bundleIdentifier;
        log.Info($"Added \"{UserAgentMark}{bundle}\" to the webview user agent {_cachedUserAgent}");
        webView.Show();
        LoadPage(_initialUrl);
    }

    private void HandlePageStarted(string url)
    {
        log.Info($"OnPageStarted - url: {OutsideAddress.ForLog(url)}");
        if (_initialCacheClearingPending)
        {
            webView.CleanCache();
            _initialCacheClearingPending = false;
        }
        OnWebViewPageStarted?.Invoke(url);
        QFBaseWebViewHelperAndroid.SetPageLoadingState(true);
        backgroundLoadingIndicator.Hide();
    }

    private void HandlePageFinished(int statusCode, string url)
    {
        log.Info($"OnPageFinished - status code: {statusCode} for url: {OutsideAddress.ForLog(url)}");
        OnWebViewPageLoaded?.Invoke(url);
        QFBaseWebViewHelperAndroid.SetPageLoadingState(false);
    }

    private void HandlePageError(int statusCode, string error)
    {
        log.Info($"OnPageErrorReceived - status code: {statusCode} for url: {error}");
        OnWebViewErrorReceived?.Invoke(error);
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
        else if (_config.DynamicToolbarNavigationButtons && raw == HideNavigationButtonsMessage)
            _toolbar?.ShowNavigationButtons(false);
        else if (_config.DynamicToolbarNavigationButtons && raw == ShowNavigationButtonsMessage)
            _toolbar?.ShowNavigationButtons(true);
        OnWebViewMessageReceived?.Invoke(raw, path, args);
    }

    private void CloseAndDestroyWebView()
    {
        // A second Done or back key during the close would report the view finished twice.
        if (_closePending)
            return;
        _closePending = true;
        _preparationTask?.Stop();
        _toolbar?.Hide();
        backgroundLoadingIndicator.Hide();
        webView.Hide();
        webView.OnPageStarted -= HandlePageStarted;
        webView.OnPageFinished -= HandlePageFinished;
        webView.OnPageErrorReceived -= HandlePageError;
        webView.OnShouldClose -= HandleShouldClose;
        webView.OnMessageReceived -= HandleMessage;
        QFBaseWebViewHelperAndroid.SetPageLoadingState(false);
        (_orientationHelper ?? new()).Close(() =>
        {
            if (_config.ClearCookiesAfterShow)
                webView.ClearCookies();
            if (_config.CleanCacheAfterShow)
                webView.CleanCache();
            OnWebViewFinished?.Invoke(_initialUrl);
        });
    }
}
