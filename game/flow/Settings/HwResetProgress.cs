using QF.Base.GenericPopup;
using QF.GameSettings;

namespace Haulworks.Game;

/// <summary>
/// The game's one entry on the settings page: a grown-up may delete every saved house, which also brings back the
/// tutorial, after a question.
/// </summary>
public static class HwResetProgress
{
    /// <summary>Adds the entry and hears its taps. The page refuses a second entry of the same id.</summary>
    public static void AddToGameSettings()
    {
        QFGameSettings settings = QFGameSettings.Instance;
        settings.AddCustomSettingButton(
            HwIntro.ResetProgressButtonID,
            HWLocalizationHelper.GetLocalizedResetProgressButtonText(),
            null
        );
        settings.OnCustomButtonTapped -= OnCustomButtonTapped;
        settings.OnCustomButtonTapped += OnCustomButtonTapped;
    }

    /// <summary>Stops hearing the entry; the page itself goes with the centre.</summary>
    public static void RemoveFromGameSettings() => QFGameSettings.Instance.OnCustomButtonTapped -= OnCustomButtonTapped;

    private static void OnCustomButtonTapped(string id)
    {
        if (id != HwIntro.ResetProgressButtonID)
            return;
        QFGenericPopupManager.ShowPopup(
            new QFGenericPopupConfiguration(
                HWLocalizationHelper.GetLocalizedResetProgressConfirmPopupMessageText(),
                HWLocalizationHelper.GetLocalizedResetProgressConfirmYesButtonText(),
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
}
