namespace QF.Base.WebView;

/// <summary>A loading text under the page, whose dots count up to three and start again.</summary>
public sealed class QFBaseWebViewBackgroundLoadingIndicator : UIComponent
{
    public const int NumberOfDots = 3;
    public const float TimeBetweenDots = 0.35f;

    public required Text text;

    private string baseText = "";
    private QFBaseTask? animation;

    public void Show(string loadingText)
    {
        baseText = loadingText.Replace(".", "", StringComparison.Ordinal);
        text.Value = baseText;
        Object.Active = true;
        animation?.Stop();
        animation = new(Animate());
    }

    public void Hide()
    {
        animation?.Stop();
        animation = null;
        Object.Active = false;
    }

    // Real time, so that a stopped game clock leaves it moving.
    private IEnumerator<Wait> Animate()
    {
        for (int dots = 1; ; dots = (dots + 1) % (NumberOfDots + 1))
        {
            yield return Wait.RealSeconds(TimeBetweenDots);
            text.Value = baseText + new string('.', dots);
        }
    }
}
