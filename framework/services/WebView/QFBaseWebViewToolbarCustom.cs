/*
 * Connects one of two ready-made visuals to the web view and to the page's rectangle. The
 * constructor picks the visual by the screen's orientation at that moment, so the app must have
 * turned before the toolbar is built. Button presses then go from the visual to the web view's
 * history or to the close action, and the other methods pass straight through to the visual.
 */
namespace QF.Base.WebView;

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
        // Both are hidden first, so the one not chosen cannot stay on screen.
        portraitVisual.Hide();
        landscapeVisual.Hide();
        this.webRect = webRect;
        visual = Screen.Orientation is ScreenOrientation.LandscapeLeft or ScreenOrientation.LandscapeRight
            ? landscapeVisual
            : portraitVisual;
        visual.OnBackButtonPressed += webView.GoBack;
        visual.OnForwardButtonPressed += webView.GoForward;
        // The page starts below the toolbar, so a change in the toolbar's size must lay the page
        // out again.
        visual.OnToolbarRectTransformDimensionsChange += webRect.ResizeRectForCustomToolbar;
        visual.OnDoneButtonPressed += closeAction;
        visual.Initialize();
        // Both buttons start disabled until Execute reads the real history state on a frame.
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
