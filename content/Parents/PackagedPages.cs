using Haulworks.Game;
using QF.Base.Language;
using QF.MyCenter;
using QF.MyCenter.Pages;

namespace Haulworks.Content;

/// <summary>
/// The words of the centre's pages that the game carries for a build without a web site. A page's title is the
/// centre's own name for it, translated with the centre's texts; its paragraphs are the game's, in its language files.
/// </summary>
public static class PackagedPages
{
    /// <summary>A page by its name, in the app's language; any other name is the support page.</summary>
    public static QFMyCenterPageText Of(string page)
    {
        (string title, string[] paragraphs) = Written(page);
        QFBaseLanguageManager languages = QFBaseLanguageManager.Instance;
        return new(
            languages.GetModuleLocalizedText(QFMyCenter.ClassName, title),
            [
                .. paragraphs.Select(paragraph =>
                    languages.GetModuleLocalizedText(HWLocalizationHelper.HaulworksModuleKey, paragraph)
                ),
            ]
        );
    }

    private static (string Title, string[] Paragraphs) Written(string page) =>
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
}
