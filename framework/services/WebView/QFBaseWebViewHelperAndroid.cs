/*
 * Holds the state of one loading indicator for the whole app and shows or hides it as that state
 * changes. The switch, the page-loading flag and the text are set from outside, and
 * ShowLoadingIndicator does nothing while the switch is off. All of it is static, so it carries
 * over from one web view to the next.
 */
namespace QF.Base.WebView;

/// <summary>The system's loading indicator over a page, which a view may use in place of its spinner.</summary>
public static class QFBaseWebViewHelperAndroid
{
    private static bool customLoadingEnabled;
    private static bool showing;
    private static bool offScreenByPause;
    private static bool pageLoading;
    private static string loadingText = "";

    /// <summary>What draws the indicator here, in place of the system.</summary>
    public static QFBaseWebViewBackgroundLoadingIndicator? Indicator { get; set; }

    public static bool IsShowing => showing;

    public static void ToggleCustomAndroidLoading(bool enabled)
    {
        customLoadingEnabled = enabled;
        // Switching on in the middle of a load brings the indicator up at once instead of waiting
        // for the next page start.
        if (enabled && pageLoading)
            ShowLoadingIndicator();
        else if (showing)
            HideLoadingIndicator();
    }

    public static void ShowLoadingIndicator()
    {
        if (!customLoadingEnabled)
            return;
        if (Indicator.Exists())
            Indicator.Show(loadingText);
        showing = true;
    }

    public static void HideLoadingIndicator()
    {
        if (Indicator.Exists())
            Indicator.Hide();
        showing = false;
    }

    public static void SetLoadingIndicatorText(string text) => loadingText = text;

    public static void SetPageLoadingState(bool loading)
    {
        pageLoading = loading;
        if (loading)
            ShowLoadingIndicator();
        else
            HideLoadingIndicator();
    }

    public static void HandleOnApplicationPause(bool paused)
    {
        if (paused && showing)
        {
            HideLoadingIndicator();
            // Marks that the pause hid the indicator, so resuming brings it back, though only if
            // the page is still loading by then.
            offScreenByPause = true;
        }
        else if (!paused && offScreenByPause)
        {
            if (pageLoading)
                ShowLoadingIndicator();
            offScreenByPause = false;
        }
    }
}
