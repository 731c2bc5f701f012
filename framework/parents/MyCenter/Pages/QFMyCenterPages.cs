using QF.Base.Language;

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

/// <summary>A page of plain text, packaged with the game, that scrolls and closes.</summary>
public sealed class QFMyCenterPage : Component, IBackKeyListener
{
    public required Text _title;
    public required Text _body;
    public required ScrollView _scroll;
    public required Button _closeButton;

    private Action? _onClosed;
    private bool _closed;

    float IBackKeyListener.BackKeyDepth => Object.Get<Canvas>()?.Depth ?? 0;

    /// <summary>The page's title and paragraphs, each translated from the centre's texts by itself.</summary>
    public static (string Title, string[] Paragraphs) Texts(string page) =>
        page switch
        {
            QFMyCenterPages.Privacy => (
                "Privacy Policy",
                [
                    "Haulworks collects no personal data. As it is shipped, it makes no network connection, shows no advertising and sends nothing to anyone.",
                    "The houses that your child builds and the game's settings are kept on this device only, in the game's own folder. Reset Progress in the settings deletes the saved houses.",
                ]
            ),
            QFMyCenterPages.Terms => (
                "Terms of Service",
                [
                    "Haulworks is a building-site game for children of three to seven. It has no purchases, no advertising and no accounts, and everything in it is open to play from the start.",
                    "The grown-ups' area is behind a question for adults, so that children stay in the game.",
                ]
            ),
            _ => (
                "Support",
                [
                    "To switch the sound effects or the music off, open Settings here.",
                    "To start again on an empty building site, choose Reset Progress in Settings: the saved houses are deleted and the tutorial comes back.",
                    "The grown-ups' area always asks a question for adults first.",
                ]
            ),
        };

    public void Show(string page, Action? onClosed)
    {
        (string title, string[] paragraphs) = Texts(page);
        _title.Value = Local(title);
        _body.Value = string.Join("\n\n", paragraphs.Select(Local));
        _scroll.Position = 0;
        _onClosed = onClosed;
        _closeButton.Clicked += Close;
    }

    public void Close()
    {
        if (_closed)
            return;
        _closed = true;
        Object.Destroy();
        Guard.Run(_onClosed);
    }

    void IBackKeyListener.OnBackKeyUp() => Close();

    private static string Local(string text) =>
        QFBaseLanguageManager.Instance.GetModuleLocalizedText(QFMyCenter.ClassName, text);
}
