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

    /// <summary>Shows the packaged page until it is closed, by its button or the back key.</summary>
    public static void Show(string packagedPage, Action? onClosed) =>
        Resources
            .Require<SceneObject>(PageResourceName)
            .KeepAcrossLoads()
            .Require<QFMyCenterPage>()
            .Show(packagedPage, onClosed);
}

/// <summary>The title and paragraphs of a packaged page, in the app's language.</summary>
public sealed record QFMyCenterPageText(string Title, string[] Paragraphs);

/// <summary>A page of plain text, packaged with the game, that scrolls and closes.</summary>
public sealed class QFMyCenterPage : Component, IBackKeyListener
{
    /// <summary>The words of each page, by its name; the game that packages the pages writes and translates them.</summary>
    public required Func<string, QFMyCenterPageText> _texts;
    public required Text _title;
    public required Text _body;
    public required ScrollView _scroll;
    public required Button _closeButton;

    private Action? onClosed;
    private bool closed;

    float IBackKeyListener.BackKeyDepth => Object.Get<Canvas>()?.Depth ?? 0;

    public void Show(string page, Action? onClosed)
    {
        (string title, string[] paragraphs) = _texts(page);
        _title.Value = title;
        _body.Value = string.Join("\n\n", paragraphs);
        _scroll.Position = 0;
        this.onClosed = onClosed;
        _closeButton.Clicked += Close;
    }

    public void Close()
    {
        if (closed)
            return;
        closed = true;
        Object.Destroy();
        Guard.Run(onClosed);
    }

    void IBackKeyListener.OnBackKeyUp() => Close();
}
