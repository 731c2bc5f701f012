using QF.Base.Language;

namespace Haulworks.Game;

/// <summary>The game's own texts, in its language module. Their ids are the English wording, which is also what shows
/// while a text has no translation.</summary>
public static class HWLocalizationHelper
{
    public const string HaulworksModuleKey = "Haulworks";
    public const string ResetProgressButtonMsgID = "Reset Progress";
    public const string ResetProgressConfirmPopupQuestionMsgID = "Are you sure you want to reset all game data?";
    public const string ResetProgressConfirmPopupDetailMsgID = "Doing this will delete all saved data in the game";
    public const string ResetProgressConfirmPopupYesButtonMsgID = "Yes, reset";

    /// <summary>Not shown: the popup has no cancel button, and closing it is the way out.</summary>
    public const string ResetProgressConfirmPopupCancelButtonMsgID = "Cancel";

    public static string GetModuleKey() => HaulworksModuleKey;

    /// <summary>Reads the texts in the background; the language manager announces them by the module's key.</summary>
    public static void LoadHaulworksLanguage() => QFBaseLanguageManager.Instance.LoadModuleLanguage(HaulworksModuleKey);

    public static string GetLocalizedResetProgressButtonText() => Local(ResetProgressButtonMsgID);

    public static string GetLocalizedResetProgressConfirmPopupMessageText() =>
        Local(ResetProgressConfirmPopupQuestionMsgID) + "\n" + Local(ResetProgressConfirmPopupDetailMsgID);

    public static string GetLocalizedResetProgressConfirmYesButtonText() =>
        Local(ResetProgressConfirmPopupYesButtonMsgID);

    private static string Local(string text) =>
        QFBaseLanguageManager.Instance.GetModuleLocalizedText(HaulworksModuleKey, text);
}
