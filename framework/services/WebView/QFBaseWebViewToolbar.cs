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
    private readonly QFBaseWebViewToolbarCustomVisual visual;
    private readonly QFBaseWebViewRect webRect;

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
        this.webRect = webRect;
        visual = Screen.Orientation is ScreenOrientation.LandscapeLeft or ScreenOrientation.LandscapeRight
            ? landscapeVisual
            : portraitVisual;
        visual.OnBackButtonPressed += webView.GoBack;
        visual.OnForwardButtonPressed += webView.GoForward;
        visual.OnToolbarRectTransformDimensionsChange += webRect.ResizeRectForCustomToolbar;
        visual.OnDoneButtonPressed += closeAction;
        visual.Initialize();
        visual.SetNavigationButtonState(false, false);
        this.webRect.AdjustWebViewRectWithToolbar(visual.RectTransform);
    }

    /// <summary>The visual in use.</summary>
    public QFBaseWebViewToolbarCustomVisual Visual => visual;

    public override void ShowNavigationButtons(bool show) => visual.SetShowToolbarNavigationButtons(show);

    public override void DisableForwardNavigationButtons() => visual.DisableForwardNavigationButtons();

    public override void SetToolbarColors(QFBaseWebViewConfig.ToolbarColorConfiguration colors)
    {
        visual.SetTextColor(colors.ToolbarTextColor);
        visual.SetBackgroundColor(colors.ToolbarBackgroundColor);
    }

    public override void Execute() => visual.SetNavigationButtonState(WebView.CanGoBack, WebView.CanGoForward);

    public override void SetDoneButtonText(string text) => visual.SetDoneButtonText(text);

    public override void Show() => visual.Show();

    public override void Hide() => visual.Hide();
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
