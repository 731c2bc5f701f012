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
