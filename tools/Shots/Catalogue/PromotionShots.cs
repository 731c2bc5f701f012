/*
 * Brings the app to the intro, waits until the cross-promotion panel has data, and photographs it.
 * The platform that Edition writes into the configuration goes with the script: the Amazon shots
 * run Panel and the Google shots run Drawer, so the two have to be changed together.
 */
using System.Text.Json.Nodes;
using Haulworks.Game;
using QF.Base.ParentsLock;
using QF.CrossPromotion3;
using QF.Starter2;

namespace Haulworks.Tools;

/// <summary>The panels of the maker's other apps on the intro, as the stand-in back end fills them.</summary>
internal sealed class PromotionShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            new("promotion-panel", StartScene: null, Panel) { Configure = Edition("Amazon") },
            new("promotion-panel-ja", StartScene: null, Panel)
            {
                Configure = Edition("Amazon"),
                Prepare = (host, _) => host.Language = "ja",
            },
            new("promotion-drawer", StartScene: null, Drawer) { Configure = Edition("Google") },
            new("promotion-drawer-de", StartScene: null, Drawer)
            {
                Configure = Edition("Google"),
                Prepare = (host, _) => host.Language = "de",
            },
        ];

    /// <summary>
    /// Gives back a function, which the shot applies later to the configuration it is handed.
    /// </summary>
    private static Func<JsonObject, JsonObject> Edition(string platform) =>
        config => config.With("runtime.buildInformationData.platform", platform);

    private static void Panel(App app, Action<string> snap)
    {
        ToPanel(app).Wait(1.5f);
        snap("");
        // Clicking the icon brings up the parents' lock, so the wait is for the lock to show.
        app.Click(app.Element("CP3PanelIcon")).WaitUntil(() => QFParentsLockManager.IsActiveAndVisible).Wait(0.6f);
        snap("-lock");
    }

    private static void Drawer(App app, Action<string> snap)
    {
        ToPanel(app);
        app.Wait(3);
        snap("-tab");
        app.Click(app.Element("More Apps")).Wait(1.4f);
        snap("-open");
        app.Click(app.Element("Close Apps")).Wait(1.6f);
        snap("-closed");
    }

    /// <summary>
    /// The null patterns let this be asked before the intro or the panel exists: the condition is
    /// then just false and the waiting goes on, with a limit of 60 seconds.
    /// </summary>
    private static App ToPanel(App app) =>
        app.WaitUntil(
            () =>
                HwIntro.Instance is { } intro
                && intro.uiController.startButton.IsShowing
                && !QFStarter.IsPresent
                && QFCrossPromotion3.Instance.Panel is { HasData: true },
            seconds: 60
        );
}
