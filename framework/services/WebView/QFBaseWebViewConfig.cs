namespace QF.Base.WebView;

/// <summary>The orientation that a page wants.</summary>
public enum WebViewOrientation
{
    FollowApp,
    Portrait,
    Landscape,
}

/// <summary>How one web view looks and behaves. The caller owns it; the open view keeps a reference.</summary>
public sealed class QFBaseWebViewConfig
{
    /// <summary>Used when the page's address names no orientation.</summary>
    public WebViewOrientation WebViewOrientation { get; set; } = WebViewOrientation.FollowApp;

    /// <summary>The colour behind the page and around the safe area.</summary>
    public Color SafeAreaBorderColor { get; set; } = Color.White;

    public bool ShowToolbar { get; set; } = true;

    /// <summary>On iOS, the drawn toolbar in place of the web view's own.</summary>
    public bool UseCustomToolbarOnIOS { get; set; }

    public bool LongPressContextMenuEnabled { get; set; } = true;

    /// <summary>The back key goes back in the page's history, and closes the view when there is none.</summary>
    public bool EnableAndroidBackButton { get; set; } = true;

    public bool ShowToolbarNavigationButtons { get; set; } = true;

    /// <summary>Pages may hide and show the navigation buttons by message.</summary>
    public bool DynamicToolbarNavigationButtons { get; set; }

    public bool ClearCookiesBeforeShow { get; set; }
    public bool ClearCookiesAfterShow { get; set; }
    public bool CleanCacheBeforeShow { get; set; }
    public bool CleanCacheAfterShow { get; set; }
    public bool DisableToolbarForwardButton { get; set; }

    /// <summary>Blank means the translated "Done".</summary>
    public string DoneButtonText { get; set; } = "";

    public bool ShowLoadingIndicator { get; set; } = true;

    /// <summary>On Android, the system's loading indicator in place of the web view's spinner.</summary>
    public bool CustomAndroidLoadingIndicator { get; set; }

    /// <summary>Blank means the translated "Loading...".</summary>
    public string LoadingIndicatorText { get; set; } = "";

    /// <summary>Null keeps the toolbar's own colours.</summary>
    public ToolbarColorConfiguration? ToolbarColorConfig { get; set; }

    public sealed class ToolbarColorConfiguration(Color toolbarTextColor, Color toolbarBackgroundColor)
    {
        public Color ToolbarBackgroundColor { get; } = toolbarBackgroundColor;
        public Color ToolbarTextColor { get; } = toolbarTextColor;
    }
}
