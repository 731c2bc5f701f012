/*
 * Photographs the toolkit's popups: the generic popup with its header icons and with long
 * translated text, the loading popup, and the system dialogs. The generic ones go through Snap,
 * which closes a popup before the next is shown, since one shot shows several in turn. The others
 * go through Over, which shows one popup and waits a second. The long-message shots set the host's
 * language in Prepare, and their script then looks its texts up in that language.
 */
using QF.Base.GenericPopup;
using QF.Base.Language;
using QF.Base.Utilities;

namespace Haulworks.Tools;

internal sealed class PopupShots : IShotList
{
    private const string Module = "QFBase";
    private const string Question = "A new version is available. Do you want to update now?";
    /// <summary>
    /// Passed to GetModuleLocalizedText as the key, so the wording, link tag included, has to match
    /// the entry in the module's texts.
    /// </summary>
    private const string LongMessage =
        "Error connecting to server. Please open the <a href=opensettings>Settings app</a> to check the app's Internet access permissions and try again.";

    private static readonly string[] Languages = ["de", "ru", "ja", "th"];

    public IEnumerable<Shot> Shots =>
        [
            new("popup-header", StartScene: null, ShowEachHeader),
            .. Languages.Select(language => new Shot($"popup-long-{language}", StartScene: null, ShowLongMessages)
            {
                Prepare = (host, _) => host.Language = language,
            }),
            Over("popup-loading", () => QFLoadingPopup.ShowPopup(nameof(PopupShots))),
            Over("popup-system-question", () => QFNativePopup.DisplayDialog("Update", Question, "Yes", "No")),
            Over(
                "popup-system-message",
                () => QFNativePopup.DisplayMessage("Saved", "The photo is in your pictures folder.", "OK")
            ),
            Over(
                "popup-system-list",
                () =>
                    SystemDialog.Show(
                        new("Vehicles", "Which one?", "Bulldozer", "Crane", "Dump truck", "Drill")
                        {
                            Cancel = "Cancel",
                        },
                        _ => { }
                    )
            ),
        ];

    /// <summary>
    /// The popup is shown inside the script, so building the Shots list shows nothing.
    /// </summary>
    private static Shot Over(string name, Action show) =>
        Shot.Scene(
            name,
            scene: null,
            app =>
            {
                show();
                app.Wait(seconds: 1);
            }
        );

    private static void ShowEachHeader(App app, Action<string> snap)
    {
        // Walks the enum itself, so a new icon gets its picture without a change here, named after
        // the icon.
        foreach (HeaderIcons icon in Enum.GetValues<HeaderIcons>())
            Snap(
                app,
                new(Question, "Yes", "No", icon, "", isScalable: true, isTransparent: false),
                () => snap($"-{icon}")
            );
    }

    private static void ShowLongMessages(App app, Action<string> snap)
    {
        QFBaseLanguageManager languages = QFBaseLanguageManager.Instance;
        languages.LoadModuleLanguage(Module);
        // The texts are looked up right after this, so the module's table has to be in first.
        app.WaitUntil(() => languages.IsModuleLanguageLoaded(Module));

        string message = Local(LongMessage);
        (string right, string left) = (Local("Try Again"), Local("Play Offline"));
        Snap(
            app,
            new(message, right, left, HeaderIcons.Gubbin_Annoyed, "BaseCDF-1", isScalable: false, isTransparent: false),
            () => snap("-fixed")
        );
        // Two copies of the message on separate lines give the scalable popup more text to fit;
        // this one has a single button.
        Snap(
            app,
            new($"{message}\n{message}", right, HeaderIcons.Wombo_PointAt, "", isScalable: true, isTransparent: false),
            () => snap("-scalable")
        );

        string Local(string text) => languages.GetModuleLocalizedText(Module, text);
    }

    /// <summary>
    /// The half second lets the popup come up before the picture, and closing it by its own ID
    /// clears the screen for the caller's next one.
    /// </summary>
    private static void Snap(App app, QFGenericPopupConfiguration popup, Action snap)
    {
        QFGenericPopupManager.ShowPopup(popup);
        app.Wait(seconds: 0.5f);
        snap();
        QFGenericPopupManager.ClosePopup(popup.PopupID);
    }
}
