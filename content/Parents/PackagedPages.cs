using QF.MyCenter.Pages;

namespace Haulworks.Content;

/// <summary>
/// The words of the centre's pages that the game carries for a build without a web site. Their translations are in
/// the centre's language files, under these English texts.
/// </summary>
public static class PackagedPages
{
    /// <summary>A page by its name; any other name is the support page.</summary>
    public static QFMyCenterPageText Of(string page) =>
        page switch
        {
            QFMyCenterPages.Privacy => new(
                "Privacy Policy",
                [
                    "Haulworks collects no personal data. As it is shipped, it makes no network connection, shows no advertising and sends nothing to anyone.",
                    "The houses that your child builds and the game's settings are kept on this device only, in the game's own folder. Reset Progress in the settings deletes the saved houses.",
                ]
            ),
            QFMyCenterPages.Terms => new(
                "Terms of Service",
                [
                    "Haulworks is a building-site game for children of three to seven. It has no purchases, no advertising and no accounts, and everything in it is open to play from the start.",
                    "The grown-ups' area is behind a question for adults, so that children stay in the game.",
                ]
            ),
            _ => new(
                "Support",
                [
                    "To switch the sound effects or the music off, open Settings here.",
                    "To start again on an empty building site, choose Reset Progress in Settings: the saved houses are deleted and the tutorial comes back.",
                    "The grown-ups' area always asks a question for adults first.",
                ]
            ),
        };
}
