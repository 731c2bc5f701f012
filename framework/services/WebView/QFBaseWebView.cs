namespace QF.Base.WebView;

/// <summary>
/// The one way to show a web page inside the app. At most one view is open at a time; where the app has no web view
/// of its own, the address goes to the system's browser. It closes only through its Done button, the back key or the
/// page's home message.
/// </summary>
public static class QFBaseWebView
{
    public const string ClassName = nameof(QFBaseWebView);

    /// <summary>The packaged overlay, with a <see cref="QFBaseWebViewOverlay"/> at its root.</summary>
    public const string OverlayResourcePath = "QFBaseWebViewOverlay";

    private static readonly ModuleLog Log = new(ClassName);

    private static QFBaseWebViewOverlay? currentOverlay;

    /// <summary>An overlay was made for the address; the page shows later.</summary>
    public static event Action<string>? OnWebViewOpened;

    public static event Action<string>? OnWebViewPageStarted;
    public static event Action<string>? OnWebViewPageLoaded;

    /// <summary>The view closed, with the address that it was opened with.</summary>
    public static event Action<string>? OnWebViewClosed;

    /// <summary>A page failed to load; the view stays open.</summary>
    public static event Action<string>? OnWebViewErrorReceived;

    /// <summary>The address went to the system's browser, so no closed notice follows.</summary>
    public static event Action<string>? OnURLOpenedInBrowser;

    /// <summary>A page sent a message: the whole address, its path, and its query's pairs.</summary>
    public static event Action<string, string, Dictionary<string, string>>? OnWebViewMessageReceived;

    public static QFBaseWebViewConfig DefaultWebViewConfig => field ??= new();

    /// <summary>True while a view is open.</summary>
    public static bool IsOpen => currentOverlay is not null;

    public static void OpenWebView(string url) => OpenCustomizedWebView(url, DefaultWebViewConfig);

    public static void OpenCustomizedWebView(string url, QFBaseWebViewConfig? config)
    {
        config ??= DefaultWebViewConfig;
        if (!QFBaseWebViewSupportChecker.IsWebViewSupported())
        {
            // The system takes web and store addresses only; a refused one is not reported as opened.
            if (OutsideAddress.Open(url))
                OnURLOpenedInBrowser?.Invoke(url);
            return;
        }
        if (currentOverlay is not null)
        {
            Log.Error("WebView is already in use. Close the current webview instance before starting a new one.");
            return;
        }
        if (!QFBaseWebViewOverlay.IsPageAddress(url))
        {
            RefuseAddress(url);
            return;
        }

        var overlay = Resources.Require<SceneObject>(OverlayResourcePath).Require<QFBaseWebViewOverlay>();
        currentOverlay = overlay;
        overlay.OnWebViewPageStarted += RelayPageStarted;
        overlay.OnWebViewPageLoaded += RelayPageLoaded;
        overlay.OnWebViewFinished += HandleFinished;
        overlay.OnWebViewMessageReceived += RelayMessage;
        overlay.OnWebViewErrorReceived += RelayError;
        overlay.LoadWebView(url, config);
        OnWebViewOpened?.Invoke(url);
    }

    /// <summary>Loads the address in the open view, or opens one for it.</summary>
    public static void OpenPageInCurrentWebView(string url)
    {
        if (currentOverlay is null)
            OpenWebView(url);
        else if (QFBaseWebViewOverlay.IsPageAddress(url))
            currentOverlay.LoadPage(url);
        else
            RefuseAddress(url);
    }

    public static void ReloadCurrentPage() => currentOverlay?.ReloadPage();

    /// <summary>Adds the script to the open page; without one, the callback is never called.</summary>
    public static void AddJavaScript(string javascript, Action<QFBaseWebViewJavaScriptPayload>? callback) =>
        currentOverlay?.AddJavaScript(javascript, callback);

    /// <summary>Runs the script in the open page and hands back its value.</summary>
    public static void EvaluateJavaScript(string javascript, Action<QFBaseWebViewJavaScriptPayload>? callback) =>
        currentOverlay?.EvaluateJavaScript(javascript, callback);

    public static void ShowToolbar() => currentOverlay?.ShowToolbar();

    public static void ToggleAndroidLoadingIndicator(bool enabled) =>
        currentOverlay?.ToggleAndroidLoadingIndicator(enabled);

    // The query stays out of the log: it may identify the user.
    private static void RefuseAddress(string url) =>
        Log.Error($"Only web pages can be shown, not \"{OutsideAddress.ForLog(url)}\".");

    private static void RelayPageStarted(string url) => OnWebViewPageStarted?.Invoke(url);

    private static void RelayPageLoaded(string url) => OnWebViewPageLoaded?.Invoke(url);

    private static void RelayError(string url) => OnWebViewErrorReceived?.Invoke(url);

    private static void RelayMessage(string raw, string path, Dictionary<string, string> args) =>
        OnWebViewMessageReceived?.Invoke(raw, path, args);

    private static void HandleFinished(string initialUrl)
    {
        if (currentOverlay is not { } overlay)
            return;
        overlay.OnWebViewPageStarted -= RelayPageStarted;
        overlay.OnWebViewPageLoaded -= RelayPageLoaded;
        overlay.OnWebViewFinished -= HandleFinished;
        overlay.OnWebViewMessageReceived -= RelayMessage;
        overlay.OnWebViewErrorReceived -= RelayError;
        overlay.Object.Destroy();
        currentOverlay = null;
        OnWebViewClosed?.Invoke(initialUrl);
    }
}
