namespace QF.Base.WebView;

/// <summary>The system's loading indicator over a page, which a view may use in place of its spinner.</summary>
public static class QFBaseWebViewHelperAndroid
{
    private static bool _customLoadingEnabled;
    private static bool _showing;
    private static bool _offScreenByPause;
    private static bool _pageLoading;
    private static string _loadingText = "";

    /// <summary>What draws the indicator here, in place of the system.</summary>
    public static QFBaseWebViewBackgroundLoadingIndicator? Indicator { get; set; }

    public static bool IsShowing => _showing;

    public static void ToggleCustomAndroidLoading(bool enabled)
    {
        _customLoadingEnabled = enabled;
        if (enabled && _pageLoading)
            ShowLoadingIndicator();
        else if (_showing)
            HideLoadingIndicator();
    }

    public static void ShowLoadingIndicator()
    {
        if (!_customLoadingEnabled)
            return;
        if (Indicator.Exists())
            Indicator.Show(_loadingText);
        _showing = true;
    }

    public static void HideLoadingIndicator()
    {
        if (Indicator.Exists())
            Indicator.Hide();
        _showing = false;
    }

    public static void SetLoadingIndicatorText(string text) => _loadingText = text;

    public static void SetPageLoadingState(bool loading)
    {
        _pageLoading = loading;
        if (loading)
            ShowLoadingIndicator();
        else
            HideLoadingIndicator();
    }

    public static void HandleOnApplicationPause(bool paused)
    {
        if (paused && _showing)
        {
            HideLoadingIndicator();
            _offScreenByPause = true;
        }
        else if (!paused && _offScreenByPause)
        {
            if (_pageLoading)
                ShowLoadingIndicator();
            _offScreenByPause = false;
        }
    }
}
