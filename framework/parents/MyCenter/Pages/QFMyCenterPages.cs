namespace QF.MyCenter.Pages;

/// <summary>
/// The centre's own pages. An address is shown in the web view; where the build names no site, one of these short
/// pages, packaged with the game, is shown in the web view's place instead.
/// </summary>
public static class QFMyCenterPages
{
    public const string PageResourceName = "MyCenterPackagedPage";
    public const string Privacy = "Privacy";
    public const string Terms = "Terms";
    public const string Support = "Support";

    /// <summary>The address of a path on a site, or nothing while there is no site.</summary>
    public static string OnSite(string site, string path) =>
        string.IsNullOrWhiteSpace(site) ? "" : site.TrimEnd('/') + path;

    /// <summary>
    /// Shows the packaged page until it is closed, by its button or the back key. It lies where web pages do, unless
    /// it is opened from a screen above them, such as the consent: then it lies just over that screen.
    /// </summary>
    public static void Show(string packagedPage, Action? onClosed, View? openedFrom = null)
    {
        SceneObject page = Resources.Require<SceneObject>(PageResourceName).KeepAcrossLoads();
        if (openedFrom is not null && page.Get<Canvas>() is { } canvas && canvas.Depth <= openedFrom.Depth)
            canvas.Depth = openedFrom.Depth + 1;
        page.Require<QFMyCenterPage>().Show(packagedPage, onClosed);
    }
}

/// <summary>The title and paragraphs of a packaged page, in the app's language.</summary>
public sealed record QFMyCenterPageText(string Title, string[] Paragraphs);
