/*
 * Takes the opt-out overlay through its three screens in one run, with a picture of each, and the
 * consent popup through two states. Both are fetched from Resources and driven directly by the
 * scripts. ShowPanes serves the language shots and the portrait shot alike; the former set the
 * language in Prepare, before the script loads the module's texts.
 */
using QF.Analytics;
using QF.Analytics.Core;
using QF.Base.Language;
using QF.Base.PrivacyPolicy;

namespace Haulworks.Tools;

/// <summary>The privacy screen of the parents' centre with its three panes, and the China consent. Its button is among the centre's shots.</summary>
internal sealed class PrivacyShots : IShotList
{
    private static readonly string[] Languages = ["en", "de", "ru", "ja", "th"];

    public IEnumerable<Shot> Shots =>
        [
            .. Languages.Select(language => new Shot($"privacy-overlay-{language}", Play.BareScene, ShowPanes)
            {
                Prepare = (host, _) => host.Language = language,
            }),
            new(
                "privacy-overlay-portrait",
                Play.BareScene,
                (app, snap) =>
                {
                    // Comes first, so that the overlay is fetched and initialised on a screen that
                    // is already 720 by 1280.
                    Screen.Resize(720, 1280);
                    ShowPanes(app, snap);
                }
            ),
            new("privacy-consent", Play.BareScene, ShowConsent),
        ];

    private static void ShowPanes(App app, Action<string> snap)
    {
        QFBaseLanguageManager languages = QFBaseLanguageManager.Instance;
        languages.LoadModuleLanguage(QFAnalytics.ModuleKey);
        // The overlay is initialised only after the texts are in, so that it can find them.
        app.WaitUntil(() => languages.IsModuleLanguageLoaded(QFAnalytics.ModuleKey));

        var overlay = Resources
            .Require<SceneObject>(QFAnalyticsPrivacyController.PrivacyOverlayName)
            .Require<QFAnalyticsPrivacyOverlay>();
        overlay.Initialize();
        overlay.ShowOptOutScreen();
        app.Wait(0.5f);
        snap("");
        overlay.ShowOptOutProcessingScreen();
        app.Wait(0.35f);
        snap("-processing");
        overlay.ShowOptOutSuccessfulScreen();
        app.Wait(0.5f);
        snap("-done");
    }

    private static void ShowConsent(App app, Action<string> snap)
    {
        var popup = Resources
            .Require<SceneObject>(QFBasePrivacyPolicyController.PopupResourcePath)
            .Require<QFPrivacyPolicyPopupUI>();
        popup.LoadUI(null);
        app.Wait(1);
        snap("-first");
        // Cancel does not end the script: the second picture shows what is on the screen a second
        // after the click.
        app.Click(app.Element("Cancel").ScreenCentre).Wait(1);
        snap("-second");
    }
}
