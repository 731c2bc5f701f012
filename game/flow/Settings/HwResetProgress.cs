using QF.Base.GenericPopup;
using QF.Base.Language;
using QF.GameSettings;

namespace Haulworks.Game;

/// <summary>
/// The game's one entry on the settings page: a grown-up may delete every saved house, which also brings back the
/// tutorial, after a question.
/// </summary>
public static class HwResetProgress
{
    public const string ResetProgressButtonID = "ResetProgress";
    public const string ModuleKey = "Haulworks";
    public const string ResetProgressButtonMsgID = "Reset Progress";
    public const string ResetProgressConfirmPopupQuestionMsgID = "Are you sure you want to reset all game data?";
    public const string ResetProgressConfirmPopupDetailMsgID = "Doing this will delete all saved data in the game";
    public const string ResetProgressConfirmPopupYesButtonMsgID = "Yes, reset";

    /// <summary>Adds the entry once the game's texts are read. The page refuses a second entry of the same id.</summary>
    public static void AddToGameSettings() =>
        QFBaseLanguageManager.Instance.LoadModuleLanguage(
            ModuleKey,
            () =>
            {
                QFGameSettings settings = QFGameSettings.Instance;
                settings.AddCustomSettingButton(ResetProgressButtonID, Local(ResetProgressButtonMsgID), null);
                settings.OnCustomButtonTapped -= OnCustomButtonTapped;
                settings.OnCustomButtonTapped += OnCustomButtonTapped;
            }
        );

    private static void OnCustomButtonTapped(string id)
    {
        if (id != ResetProgressButtonID)
            return;
        QFGenericPopupManager.ShowPopup(
            new QFGenericPopupConfiguration(
                Local(ResetProgressConfirmPopupQuestionMsgID) + "\n" + Local(ResetProgressConfirmPopupDetailMsgID),
                Local(ResetProgressConfirmPopupYesButtonMsgID),
                HeaderIcons.None,
                "",
                isScalable: true,
                isTransparent: false
            ),
            (bool reset) =>
            {
                if (reset)
                    HwDataManager.Instance.ClearData();
            }
        );
    }

    private static string Local(string text) => QFBaseLanguageManager.Instance.GetModuleLocalizedText(ModuleKey, text);
}
