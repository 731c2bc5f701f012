using Haulworks.Game;
using QF.Base;
using QF.Base.Data;
using QF.Base.EventAggregator;
using QF.Base.Language;
using QF.Base.ParentsLock;
using QF.MyCenter;
using QFCommon;
using static QF.Base.EventAggregator.QFBaseEventAggregator;

namespace Haulworks.Tools;

/// <summary>The grown-ups' screens. Take them at a wide and at a tall size: each has a form for both.</summary>
internal sealed class ParentsShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            Over("parents-lock-year", app => Lock(app).EnterYear(19)),
            Over("parents-lock-slider", app => Lock(app, china: true, easy: true)),
            Over("parents-lock-formula", app => Lock(app, china: true)),
            Over("parents-lock-year-ja", app => Lock(app).EnterYear(198), language: "ja"),
            // The button where a grown-up meets it, over the intro.
            new(
                "parents-centre-button",
                StartScene: null,
                (app, snap) =>
                {
                    IntroShots.ToStart(app);
                    snap("");
                }
            ),
            new("parents-centre", Loader.EmptySceneName, Centre),
            new("parents-centre-privacy", Loader.EmptySceneName, CentreWithPrivacy)
            {
                Configure = config => config.With("runtime.analyticsInformationData.orvaneAnalyticsEnabled", true),
            },
            Over("parents-settings", app => Centre(app).Click("Settings").Wait(0.3f)),
            Over(
                "parents-settings-reset",
                app => Centre(app).Click("Settings").Wait(0.3f).Click("Reset Progress").Wait(0.6f)
            ),
            Over("parents-settings-de", app => Centre(app).Click("Einstellungen").Wait(0.3f), language: "de"),
            Over("parents-about", app => Centre(app).Click("About").Wait(0.3f)),
            Over("parents-about-versions", app => Centre(app).Click("About").Step().Click("Version").Wait(0.3f)),
            Over("parents-privacy", app => Centre(app).Click("About").Step().Click("Privacy Policy").Wait(0.3f)),
            Over("parents-support-th", app => Centre(app).Click("ความช่วยเหลือ").Wait(0.3f), language: "th"),
        ];

    private static Shot Over(string name, Action<App> show, string? language = null) =>
        Shot.Scene(name, Loader.EmptySceneName, show) with
        {
            Prepare = language is null ? null : (host, _) => host.Language = language,
        };

    private static App Lock(App app, bool china = false, bool easy = false)
    {
        if (china)
        {
            QFBase.Instance.RuntimeCoreData.gameInformationData.countryCode = QFBaseCountryCode.CN;
            if (easy)
                GetEvent<OnParentsLockDataEvent>()
                    .Publish("""{"accessPointConfigs":[{"accessPoint":"Shot","easyModeEnabled":true}]}""");
        }
        QFParentsLockManager.Show((bool _) => { }, "Shot");
        return app.Wait(0.8f);
    }

    private static void Centre(App app, Action<string> snap)
    {
        app.LaunchModules().Wait(1.2f);
        Centre(app);
        snap("");
    }

    /// <summary>With a bridge switched on and the back end's answer in, the privacy service joins the centre.</summary>
    private static void CentreWithPrivacy(App app, Action<string> snap)
    {
        Centre(app).WaitForAnswer(() => app.ServicesShown().Contains("Privacy")).Wait(0.3f);
        snap("");

        // A tall screen shows the row in part: it is dragged along until the tile is in sight.
        SceneObject tile = app.Element("Privacy");
        float beyond = tile.RectTransform.ScreenRect.Max.X - Screen.Width + 40;
        if (beyond > 0)
            app.Drag(app.Element("Settings").ScreenCentre, new(-beyond, 0)).Wait(0.5f);
        app.Click("Privacy").Wait(0.5f);
        snap("-overlay");
    }

    /// <summary>Opens the centre past a lock that is switched off, with the game's own entry on its settings page.</summary>
    private static App Centre(App app)
    {
        QFBase.Instance.RuntimeCoreData.baseInformationData.killParentsLock = true;
        app.LaunchModules();
        HWLocalizationHelper.LoadHaulworksLanguage();
        app.WaitUntil(() =>
            QFBaseLanguageManager.Instance.IsModuleLanguageLoaded(HWLocalizationHelper.HaulworksModuleKey)
        );
        HwResetProgress.AddToGameSettings();
        QFMyCenter.Instance.TryOpenMyCenter();
        return app.Wait(0.5f);
    }
}
