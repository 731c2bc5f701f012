using QF.Base.GenericPopup;
using QF.Base.Language;
using QF.GameSettings;

namespace Haulworks.Game;

/// <summary>
/// The game's one entry on the settings page: a grown-up may delete every saved house, which also brings back the
/// tutorial, after a question. The texts are the game's language module, whose ids are the English wording.
/// </summary>
public static class HwResetProgress
{
    public const string ResetProgressButtonID = "ResetProgress";
    public const string ModuleKey = "Haulworks";
    public const string ResetProgressButtonMsgID = "Reset Progress";
    public const string ResetProgressConfirmPopupQuestionMsgID = "Are you sure you want to reset all game data?";
    public const string ResetProgressConfirmPopupDetailMsgID = "Doing this will delete all saved data in the game";
    public const string ResetProgressConfirmPopupYesButtonMsgID = "Yes, reset";

    /// <summary>Reads the game's texts in the background; the language manager announces them by this key.</summary>
    public static void LoadLanguage() => QFBaseLanguageManager.Instance.LoadModuleLanguage(ModuleKey);

    /// <summary>Adds the entry and hears its taps. The page refuses a second entry of the same id.</summary>
    public static void AddToGameSettings()
    {
        QFGameSettings settings = QFGameSettings.Instance;
        settings.AddCustomSettingButton(ResetProgressButtonID, Local(ResetProgressButtonMsgID), null);
        settings.OnCustomButtonTapped -= OnCustomButtonTapped;
        settings.OnCustomButtonTapped += OnCustomButtonTapped;
    }

    /// <summary>Stops hearing the entry; the page itself goes with the centre.</summary>
    public static void RemoveFromGameSettings() => QFGameSettings.Instance.OnCustomButtonTapped -= OnCustomButtonTapped;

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
            OnSettingsGameResetProgress
        );
    }

    /// <summary>Only the popup's button resets; closing it any other way keeps everything.</summary>
    private static void OnSettingsGameResetProgress(bool shouldReset)
    {
        if (shouldReset)
            HwDataManager.Instance.ClearData();
    }

    private static string Local(string text) => QFBaseLanguageManager.Instance.GetModuleLocalizedText(ModuleKey, text);
}
