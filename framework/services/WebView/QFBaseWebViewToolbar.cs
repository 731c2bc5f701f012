namespace QF.Base.WebView;

/// <summary>The bar with Done and the history buttons over an open page.</summary>
public abstract class QFBaseWebViewToolbar(QFBaseWebViewComponent webView)
{
    protected QFBaseWebViewComponent WebView { get; } = webView;

    public virtual void ShowNavigationButtons(bool show) { }

    public virtual void DisableForwardNavigationButtons() { }

    public virtual void SetToolbarColors(QFBaseWebViewConfig.ToolbarColorConfiguration colors) { }

    /// <summary>Called every frame while the view is open.</summary>
    public virtual void Execute() { }

    public virtual void SetDoneButtonText(string text) { }

    public virtual void Show() { }

    public virtual void Hide() { }
}

/// <summary>The toolbar that the app draws over the top of the page, laid out for the orientation it opened in.</summary>
public sealed class QFBaseWebViewToolbarCustom : QFBaseWebViewToolbar
{
    private readonly QFBaseWebViewToolbarCustomVisual _visual;
    private readonly QFBaseWebViewRect _webRect;

    public QFBaseWebViewToolbarCustom(
        QFBaseWebViewComponent webView,
        QFBaseWebViewToolbarCustomVisual portraitVisual,
        QFBaseWebViewToolbarCustomVisual landscapeVisual,
        QFBaseWebViewRect webRect,
        Action closeAction
    )
        : base(webView)
    {
        portraitVisual.Hide();
        landscapeVisual.Hide();
        _webRect = webRect;
        _visual = Screen.Orientation is ScreenOrientation.LandscapeLeft or ScreenOrientation.LandscapeRight
            ? landscapeVisual
            : portraitVisual;
        _visual.OnBackButtonPressed += webView.GoBack;
        _visual.OnForwardButtonPressed += webView.GoForward;
        _visual.OnToolbarRectTransformDimensionsChange += webRect.ResizeRectForCustomToolbar;
        _visual.OnDoneButtonPressed += closeAction;
        _visual.Initialize();
        _visual.SetNavigationButtonState(false, false);
        _webRect.AdjustWebViewRectWithToolbar(_visual.RectTransform);
    }

    /// <summary>The visual in use.</summary>
    public QFBaseWebViewToolbarCustomVisual Visual => _visual;

    public override void ShowNavigationButtons(bool show) => _visual.SetShowToolbarNavigationButtons(show);

    public override void DisableForwardNavigationButtons() => _visual.DisableForwardNavigationButtons();

    public override void SetToolbarColors(QFBaseWebViewConfig.ToolbarColorConfiguration colors)
    {
        _visual.SetTextColor(colors.ToolbarTextColor);
        _visual.SetBackgroundColor(colors.ToolbarBackgroundColor);
    }

    public override void Execute() => _visual.SetNavigationButtonState(WebView.CanGoBack, WebView.CanGoForward);

    public override void SetDoneButtonText(string text) => _visual.SetDoneButtonText(text);

    public override void Show() => _visual.Show();

    public override void Hide() => _visual.Hide();
}

/// <summary>The web view's own toolbar, used on iOS unless the configuration asks for the drawn one.</summary>
public sealed class QFBaseWebViewToolbarIOS : QFBaseWebViewToolbar
{
    public static readonly Color ToolbarColor = new(0, 0.5f, 1);

    public QFBaseWebViewToolbarIOS(QFBaseWebViewComponent webView)
        : base(webView)
    {
        webView.toolbar.SetBackgroundColor(ToolbarColor);
        webView.toolbar.SetTextColor(Color.White);
    }

    public override void ShowNavigationButtons(bool show) => WebView.toolbar.SetShowToolbarNavigationButtons(show);

    public override void SetToolbarColors(QFBaseWebViewConfig.ToolbarColorConfiguration colors)
    {
        WebView.toolbar.SetTextColor(colors.ToolbarTextColor);
        WebView.toolbar.SetBackgroundColor(colors.ToolbarBackgroundColor);
    }

    public override void SetDoneButtonText(string text) => WebView.toolbar.SetDoneButtonText(text);

    public override void Show() => WebView.ShowToolbar(true);

    public override void Hide() => WebView.ShowToolbar(false);
}
