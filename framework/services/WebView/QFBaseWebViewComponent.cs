using System.Net;

namespace QF.Base.WebView;

/// <summary>
/// The web view itself: the page of the host's browser with its spinner, its history, its user agent and the
/// messages that the page sends. The overlay drives it; it answers the back key while it shows.
/// </summary>
public sealed class QFBaseWebViewComponent : Component, IBackKeyListener, IUpdate
{
    /// <summary>The scheme of the addresses by which a page talks to the app.</summary>
    public const string MessageScheme = "webview";

    public required WebPageView page;

    /// <summary>Shown while a page loads, if the spinner is on.</summary>
    public required SceneObject spinner;

    public required Text spinnerText;

    public required Canvas canvas;

    /// <summary>The view's own toolbar, at the bottom of the page.</summary>
    public required QFBaseWebViewToolbarCustomVisual toolbar;

    private bool loading;

    /// <summary>A page began to load.</summary>
    public event Action<string>? OnPageStarted;

    /// <summary>A page loaded, with its status code.</summary>
    public event Action<int, string>? OnPageFinished;

    /// <summary>A page failed, with the status code and what went wrong.</summary>
    public event Action<int, string>? OnPageErrorReceived;

    /// <summary>The view asks to be closed; the answer is whether it may.</summary>
    public event Func<bool>? OnShouldClose;

    public event Action<string, string, Dictionary<string, string>>? OnMessageReceived;

    public bool BackButtonEnabled { get; set; } = true;

    public bool ShowSpinner { get; set; } = true;

    public string SpinnerText
    {
        get => spinnerText.Value;
        set => spinnerText.Value = value;
    }

    public bool IsShowing => page.Object.Active;

    public string UserAgent => Page?.UserAgent ?? "";

    public bool CanGoBack => Page?.CanGoBack == true;

    public bool CanGoForward => Page?.CanGoForward == true;

    float IBackKeyListener.BackKeyDepth => canvas.Depth;

    private IWebPage? Page => page.Page;

    /// <summary>The path and the query's pairs of a message address such as "webview://share?title=A%20B".</summary>
    public static (string Path, Dictionary<string, string> Args) ParseMessage(string raw)
    {
        int start = raw.IndexOf("://", StringComparison.Ordinal);
        string rest = start < 0 ? "" : raw[(start + 3)..];
        string[] parts = rest.Split('?', 2);
        var args = new Dictionary<string, string>();
        if (parts.Length > 1)
            foreach (string pair in parts[1].Split('&', StringSplitOptions.RemoveEmptyEntries))
            {
                string[] keyAndValue = pair.Split('=', 2);
                args[WebUtility.UrlDecode(keyAndValue[0])] =
                    keyAndValue.Length > 1 ? WebUtility.UrlDecode(keyAndValue[1]) : "";
            }
        return (parts[0], args);
    }

    public void SetUserAgent(string agent) => Page?.SetUserAgent(agent);

    public void Show()
    {
        page.Object.Active = true;
        UpdateSpinner();
    }

    public void Hide()
    {
        page.Object.Active = false;
        UpdateSpinner();
    }

    /// <summary>Shows or hides the view's own toolbar, whose Done asks to close and whose arrows follow the history.</summary>
    public void ShowToolbar(bool show)
    {
        if (show)
            toolbar.Show();
        else
            toolbar.Hide();
    }

    public void Load(string url) => Page?.Load(url);

    public void Reload() => Page?.Reload();

    public void GoBack() => Page?.GoBack();

    public void GoForward() => Page?.GoForward();

    public void AddJavaScript(string javascript, Action<WebScriptResult> done) => Page?.AddScript(javascript, done);

    public void EvaluateJavaScript(string javascript, Action<WebScriptResult> done) => Page?.Evaluate(javascript, done);

    public void CleanCache() => Page?.ClearCache();

    public void ClearCookies() => Page?.ClearCookies();

    /// <summary>Opens the content of the pages shown from now on to the developer's tools, where the host can.</summary>
    public static void EnableWebContentDebugging() => Host.Current.Find<IWebBrowser>()?.EnableContentDebugging();

    void IBackKeyListener.OnBackKeyUp()
    {
        if (!BackButtonEnabled)
            return;
        if (CanGoBack)
            GoBack();
        else
            OnShouldClose?.Invoke();
    }

    public void Update()
    {
        if (toolbar.Object.Active)
            toolbar.SetNavigationButtonState(CanGoBack, CanGoForward);
    }

    protected override void OnCreate()
    {
        page.Object.Active = false;
        toolbar.Hide();
        toolbar.Initialize();
        toolbar.OnDoneButtonPressed += () => OnShouldClose?.Invoke();
        toolbar.OnBackButtonPressed += GoBack;
        toolbar.OnForwardButtonPressed += GoForward;
        if (Page is not { } shown)
            return;
        shown.Started += url =>
        {
            loading = true;
            UpdateSpinner();
            OnPageStarted?.Invoke(url);
        };
        shown.Loaded += (status, url) =>
        {
            loading = false;
            UpdateSpinner();
            OnPageFinished?.Invoke(status, url);
        };
        shown.Failed += (status, error) =>
        {
            loading = false;
            UpdateSpinner();
            OnPageErrorReceived?.Invoke(status, error);
        };
        shown.MessageSent += raw =>
        {
            (string path, Dictionary<string, string> args) = ParseMessage(raw);
            OnMessageReceived?.Invoke(raw, path, args);
        };
        // Without its browser the view can show nothing more, so it asks to go rather than block the app.
        shown.Lost += () =>
        {
            loading = false;
            UpdateSpinner();
            OnPageErrorReceived?.Invoke(0, "The browser has gone.");
            OnShouldClose?.Invoke();
        };
    }

    private void UpdateSpinner() => spinner.Active = ShowSpinner && loading && IsShowing;
}
