/*
 * Passes each call on to the toolbar built into the web view, which handles its own buttons;
 * disabling the forward button and the per-frame Execute are not overridden, so they do nothing
 * here.
 */
namespace QF.Base.WebView;

/// <summary>The web view's own toolbar, used on iOS unless the configuration asks for the drawn one.</summary>
public sealed class QFBaseWebViewToolbarIOS : QFBaseWebViewToolbar
{
    public static readonly Color ToolbarColor = new(0, 0.5f, 1);

    public QFBaseWebViewToolbarIOS(QFBaseWebViewComponent webView)
        : base(webView)
    {
        // These are only starting colours; SetToolbarColors, called after construction when the
        // configuration has colours, replaces both.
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
