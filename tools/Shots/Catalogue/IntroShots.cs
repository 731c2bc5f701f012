/*
 * Follows the start of the app from the maker's starter and its film to the intro and on to the
 * slots. These shots name no start scene, and Prepare sets the configuration or language where one
 * needs it. Waits on conditions carry a tour past the parts whose length varies, and fixed waits
 * then pick the moment.
 */
using Haulworks.Game;
using QF.Starter2;

namespace Haulworks.Tools;

internal sealed class IntroShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            Shot.Scene("starter", scene: null, app => app.Wait(seconds: 2.5f)),
            new("starter-film", StartScene: null, Film)
            {
                Prepare = (host, _) => host.ConfigText = """{"runtime":{"qfStarterData":{"showIntroVideo":true}}}""",
            },
            new("intro", StartScene: null, ToTheSlots),
            new(
                "intro-chinese",
                StartScene: null,
                (app, snap) =>
                {
                    ToStart(app);
                    snap("");
                }
            )
            {
                Prepare = (host, _) => host.Language = "zh-Hans",
            },
        ];

    private static void Film(App app, Action<string> snap)
    {
        foreach (float moment in new[] { 1.6f, 3.4f, 4.4f, 5.6f, 8 })
        {
            // The moment is read from the film's own playback time, so a slow load does not shift
            // it. The list has to rise, as a moment already past is met at once.
            app.WaitUntil(() => Scenes.Find<VideoPlayer>() is { PlaybackTime: var time } && time >= moment);
            snap($"-{moment:0.0}s");
        }
    }

    private static void ToTheSlots(App app, Action<string> snap)
    {
        // The maker's card and its cover are gone before the flight over the map begins.
        app.WaitUntil(() => !QFStarter.IsPresent, seconds: 30).Wait(seconds: 1);
        snap("-flying");
        app.Wait(seconds: 4);
        snap("-splash");
        ToStart(app);
        snap("-start");
        // A moment into the lift, the parents' button has all but gone from its corner.
        app.Click(app.Element("Start")).Wait(seconds: 0.3f);
        snap("-lifting");
        app.Wait(seconds: 0.7f);
        snap("-rising");
        app.Wait(seconds: 1.5f);
        snap("-slots");
    }

    /// <summary>
    /// Also used by other shot lists to reach the intro. The button may show while the starter is
    /// still there, so both are checked, and half a second more lets the screen come to rest.
    /// </summary>
    internal static App ToStart(App app) =>
        app.WaitUntil(
                () => HwIntro.Instance is { } intro && intro.uiController.startButton.IsShowing && !QFStarter.IsPresent,
                seconds: 30
            )
            .Wait(seconds: 0.5f);
}
