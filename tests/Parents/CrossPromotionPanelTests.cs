/*
 * Runs the game's intro on a simulated device against a local back end and checks which promoted
 * apps appear, what a tap on one leads to and which events are reported. A test starts a
 * StandInBackend, derives a Device from its configuration and drives the app with clicks and waits
 * inside device.Run. Picture faults, slow pictures and changed addresses are set on the back end
 * before the device runs. A second Run on the same device meets what the first one stored. The
 * helpers at the end read the result from outside, from the icons in the live scene and from the
 * analytics journal.
 */
using System.Text.Json.Nodes;
using Haulworks.Game;
using QF.Base;
using QF.Base.ParentsLock;
using QF.CrossPromotion3;
using QF.CrossPromotion3.Core.Data;
using QF.CrossPromotion3.Core.Panel;
using QF.CrossPromotion3.Core.PlatformHelper;
using QFCommon;
using static Haulworks.Harness.FrameworkRuns;
using static Haulworks.Tests.PrivacyOptOutTests;

namespace Haulworks.Tests;

/// <summary>The panels of the maker's other apps, in the real intro, fed by the stand-in back end over loopback.</summary>
public class CrossPromotionPanelTests
{
    /// <summary>
    /// The first two apps in the feature's own order. ShownApps sorts by screen position, so
    /// comparing the two also checks that the panel lays the icons out in this order.
    /// </summary>
    private static readonly string[] Promoted = [.. PromotionFeature.Apps.Take(2).Select(app => app.Id)];

    /// <summary>
    /// Records every address it is handed and reports success, so an empty list means that the app
    /// never got as far as opening one.
    /// </summary>
    private sealed class Browser : List<string>, IAddressOpener
    {
        public bool Open(Uri address)
        {
            // OriginalString is the text the Uri was built from, so the assertions compare the
            // exact address and not a normalised form.
            Add(address.OriginalString);
            return true;
        }
    }

    [Fact]
    public void Two_of_three_apps_pop_in_by_themselves_come_back_offline_and_a_tap_opens_one_store_page_past_the_lock()
    {
        using var backend = new StandInBackend();
        using Device device = OnEdition(backend, "Amazon");
        (List<string> opened, List<string> events) = device.Run(
            null,
            app =>
            {
                Browser browser = [];
                // Has to be in place before the first tap, or the store page would go to whatever
                // opener the host already had.
                Host.Current.Provide<IAddressOpener>(browser);
                app.ToStartButton().ToShownApps(2);
                Assert.Equal(Promoted, ShownApps());
                Assert.Equal(["New"], Badges());
                // Both sides are sorted because the two pictures may be fetched in either order.
                // Equality also proves that each icon was requested once and that no other app's
                // icon was fetched.
                Assert.Equal(
                    Promoted.Select(id => "GET " + PromotionFeature.IconPath(id)).Order(),
                    backend.Requests.Where(request => request.Contains("/icons/")).Order()
                );

                // A child's tap meets the lock, which shuts the panel out meanwhile; a grown-up's opens the page.
                app.Click(Icon(Promoted[0])).WaitUntil(() => QFParentsLockManager.IsActiveAndVisible).Wait(0.6f);
                Assert.True(QFBase.IsOnScreen);
                Assert.Empty(browser);
                // Escape refuses the lock. The tap has been reported by then, but nothing may be
                // opened and the framework must give the screen back.
                app.Tap(Key.Escape).WaitUntil(() => !QFParentsLockManager.IsActiveAndVisible).Step();
                Assert.False(QFBase.IsOnScreen);
                Assert.Empty(browser);
                app.Click(Icon(Promoted[0])).WaitUntil(() => QFParentsLockManager.IsActiveAndVisible).Wait(0.6f);
                // Null tells a callback that never ran from one that ran with false. The second
                // request is made while the lock is already up for the first, and the grown-up's
                // answer must not count for it.
                bool? second = null;
                CP3PlatformHelperManager.Instance.OpenAppStore("https://store.test/other", passed => second = passed);
                app.EnterYear(ParentsPlay.AdultYear).WaitUntil(() => !QFParentsLockManager.IsActiveAndVisible).Step();

                Assert.Null(second);

                // The panel makes way for the slots and comes back with the splash.
                app.Click("Start").Wait(2.3f);
                Assert.Empty(ShownApps());
                app.Click("Back").Wait(3);
                Assert.Equal(Promoted, ShownApps());
                return (browser.ToList(), Events());
            }
        );
        // The list holds the tapped app's page alone, so the second request made under the lock
        // opened nothing either.
        Assert.Equal([backend.Url + PromotionFeature.StorePath(Promoted[0])], opened);
        // With two dollar signs only doubled braces are filled in, so the single braces of the
        // JSON stay as they are.
        string tap = $$"""{"GameID":"{{Promoted[0]}}","TileID":"0","FeaturedStatus":"New"}""";
        // Two taps but one success: the first was refused with Escape, the second was answered.
        // The panel is reported as shown twice, once at the start and once after the return from
        // the slots.
        Assert.Equal(
            [
                """XP3_Shown {"NumberOfGames":"2"}""",
                "XP3_Tap " + tap,
                "XP3_Tap " + tap,
                "XP3_TapSuccess " + tap,
                """XP3_Shown {"NumberOfGames":"2"}""",
            ],
            events
        );

        // Offline, the stored part and the cached pictures bring the same two.
        backend.Dispose();
        // Takes the network away before the second run. The using above disposes the back end
        // again when the test ends, so its Dispose has to bear a second call.
        List<string> offline = device.Run(
            null,
            app =>
            {
                app.ToStartButton().ToShownApps(2);
                return ShownApps();
            }
        );
        Assert.Equal(Promoted, offline);
    }

    /// <summary>
    /// Takes one drawer through three openings and closes it a different way each time, since the
    /// veil, the chevron and the back key must all end in the same closed state.
    /// </summary>
    [Fact]
    public void The_store_edition_shows_a_drawer_whose_tab_opens_the_icons_and_whose_chevron_or_veil_closes_them()
    {
        using var backend = new StandInBackend();
        using Device device = OnEdition(backend, "Google");
        List<string> events = device.Run(
            null,
            app =>
            {
                // The panel may still be null or without data when the start button appears, and
                // the cast on the next line needs it to be there.
                app.ToStartButton().WaitForAnswer(() => QFCrossPromotion3.Instance.Panel is { HasData: true });
                // The cast is a check too: it throws unless this platform was given the drawer
                // kind of panel.
                var drawer = (CP3GooglePanel)QFCrossPromotion3.Instance.Panel!;
                RectTransform sheet = drawer._cp3GoolePanelAnimatorController._panelRectTransform;
                app.WaitUntil(() => drawer.IsShowing).Wait(2.8f);
                // 199 is the sheet's resting height with the tab out, and closing by the veil must
                // bring it back there within half a unit. After Start the sheet is at -25 instead.
                Assert.Equal(199, sheet.AnchoredPosition.Y, 0.5f);
                Assert.True(app.Element("More Apps").ScreenCentre.Y > 0, "The tab is in sight.");

                app.Click("More Apps").Wait(1.2f);
                Assert.IsType<CP3GooglePanelShowIconsState>(drawer.CurrentState);
                // Full size is not enough for an open drawer: the icons must also accept clicks,
                // which the extra condition asks for.
                Assert.Equal(Promoted, ShownApps(interactable: true));
                Assert.Equal(["New"], Badges());

                // Beside the drawer, the veil closes it as its chevron does.
                app.Click(new Vector2(100, Screen.Height / 2)).Wait(1.5f);
                Assert.IsType<CP3GooglePanelCloseIconsState>(drawer.CurrentState);
                Assert.Equal(199, sheet.AnchoredPosition.Y, 0.5f);
                Assert.Empty(ShownApps());
                app.Click("More Apps").Wait(1.2f).Click("Close Apps").Wait(1.5f);
                Assert.Empty(ShownApps());

                // The back key closes the open drawer too, and leaves the intro, which would quit, alone.
                app.Click("More Apps").Wait(1.2f).Tap(Key.Escape).Wait(1.5f);
                Assert.False(Runtime.HasQuit);
                Assert.IsType<CP3GooglePanelCloseIconsState>(drawer.CurrentState);
                Assert.Empty(ShownApps());

                app.Click("Start").Wait(2);
                Assert.Equal(-25, sheet.AnchoredPosition.Y, 0.5f);
                return Events();
            }
        );
        // Three openings give three XP3_OpenPanel events. The closings report nothing, whichever
        // way they are done, and the drawer itself counts as shown once.
        Assert.Equal(
            ["""XP3_Shown {"NumberOfGames":"2"}""", "XP3_OpenPanel", "XP3_OpenPanel", "XP3_OpenPanel"],
            events
        );
    }

    [Fact]
    public void A_missing_and_an_undecodable_picture_leave_one_blank_icon_that_still_taps_and_the_intro_plays_on()
    {
        using var backend = new StandInBackend();
        var serving = backend.Feature<PromotionFeature>().Serving;
        // The two faults end differently. An app whose picture is missing is left out of the
        // panel, while one whose picture arrives but can't be decoded keeps its place without a
        // picture.
        serving[Promoted[0]] = IconServing.Missing;
        serving[Promoted[1]] = IconServing.Undecodable;
        using Device device = OnEdition(backend, "Amazon");
        device.Run(
            null,
            app =>
            {
                app.ToStartButton().ToShownApps(1);
                Assert.Equal([Promoted[1]], ShownApps());
                Assert.False(Icon(Promoted[1]).Require<CP3PanelIcon>().HasPicture);
                // The blank icon must still lead to the lock. Refusing it and then playing on into
                // a game scene shows that the fault has blocked neither the taps nor the loading.
                app.Click(Icon(Promoted[1])).WaitUntil(() => QFParentsLockManager.IsActiveAndVisible).Wait(0.6f);
                app.Tap(Key.Escape).WaitUntil(() => !QFParentsLockManager.IsActiveAndVisible).Step();
                app.Click("Start").Wait(2.3f).Click("Slot 1");
                app.WaitUntil(() => Scenes.Active.Name == HwSceneNames.GameScene && !Loader.IsLoading());
            }
        );
    }

    [Fact]
    public void Slow_pictures_keep_nobody_waiting_and_the_panel_comes_when_the_splash_is_back()
    {
        using var backend = new StandInBackend();
        // Both pictures are held back so that Start can be clicked before the panel has anything
        // to show.
        foreach (string id in Promoted)
            backend.Feature<PromotionFeature>().Serving[id] = IconServing.Slow;
        using Device device = OnEdition(backend, "Amazon");
        device.Run(
            null,
            app =>
            {
                app.ToStartButton().Click("Start").Wait(2.3f);
                // The slots are reached although the pictures are still under way.
                Assert.True(Scenes.Find<HwMapSelectionController>()!.buttons[0].Object.IsActiveInScene);
                app.WaitForAnswer(() => QFCrossPromotion3.Instance.Panel is { HasData: true }).Wait(1);
                // The panel has its data by now, but the view is at the slots, so it has to stay
                // hidden until Back returns to the splash.
                Assert.Empty(ShownApps());
                app.Click("Back").WaitUntil(() => ShownApps().Count == 2, seconds: 5);
            }
        );
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("intent://settings#Intent;end")]
    public void A_store_address_that_is_neither_web_nor_store_is_not_opened_even_past_the_lock(string address)
    {
        using var backend = new StandInBackend();
        // Changes the served document before the device fetches it. Index 0 must be the app of
        // Promoted[0], because that is the icon tapped below.
        backend.Document["crosspromotion3Data"]!["iconDatas"]![0]!["appStoreUrl"] = address;
        using Device device = OnEdition(backend, "Amazon");
        List<string> opened = device.Run(
            EmptyScene,
            app =>
            {
                Browser browser = [];
                Host.Current.Provide<IAddressOpener>(browser);
                app.LaunchModules();
                // The run starts in an empty scene, with no intro to bring the panel in, so the
                // test launches the modules and calls the panel itself.
                QFCrossPromotion3.Instance.AnimateIn();
                app.ToShownApps(2);
                app.Click(Icon(Promoted[0])).WaitUntil(() => QFParentsLockManager.IsActiveAndVisible).Wait(0.6f);
                app.EnterYear(ParentsPlay.AdultYear).WaitUntil(() => !QFParentsLockManager.IsActiveAndVisible).Step();
                // An empty list could also mean that the tap never got through. The log line
                // proves that the address was reached and turned down after the lock was passed.
                Assert.Contains(app.LogLines, line => line.Contains("was not opened"));
                return browser.ToList();
            }
        );
        Assert.Empty(opened);
    }

    [Theory]
    // The remote settings may keep the promotion away in the very first session only.
    [InlineData(null, 2)]
    [InlineData(true, 2)]
    [InlineData(false, 0)]
    public void The_remote_settings_may_hold_the_promotion_back_in_the_first_session_only(bool? firstSession, int shown)
    {
        using var backend = new StandInBackend();
        JsonObject config = backend.Config.With("runtime.buildInformationData.platform", "Amazon");
        // For null the key is left out altogether, which counts as permission: null and true show
        // 2 apps, false shows 0.
        if (firstSession is { } value)
            config = config.With("build.remoteSettings." + CP3DataManager.KillSwitchKey, value);
        using var device = new Device { Config = config.ToJsonString() };
        int first = device.Run(
            null,
            app =>
            {
                // A fixed wait instead of ToShownApps, because in the false case there is no icon
                // to wait for.
                app.ToStartButton().Wait(3);
                return ShownApps().Count;
            }
        );
        Assert.Equal(shown, first);
        // The device keeps its configuration, so in the false case the setting still says no. Both
        // apps must appear all the same, as this is no longer the first session.
        List<string> second = device.Run(
            null,
            app =>
            {
                app.ToStartButton().ToShownApps(2);
                return ShownApps();
            }
        );
        Assert.Equal(Promoted, second);
    }

    /// <summary>
    /// The platform decides the kind of panel: icons that pop in for "Amazon", a drawer for
    /// "Google". The configuration is turned into text here, so later changes to the back end's
    /// Config don't reach the device. Analytics is switched on for the journal that Events reads.
    /// </summary>
    internal static Device OnEdition(StandInBackend backend, string platform) =>
        new()
        {
            Config = backend
                .Config.With("runtime.buildInformationData.platform", platform)
                .With("runtime.analyticsInformationData.orvaneAnalyticsEnabled", true)
                .ToJsonString(),
        };

    /// <summary>The bundle ids of the icons that are fully in sight, from left to right.</summary>
    internal static List<string> ShownApps(bool interactable = false) =>
        [
            .. Scenes
                .FindAll<CP3PanelIcon>()
                .Where(icon =>
                    icon.Object.IsActiveInScene
                    && icon.Transform.LocalScale == Vector3.One
                    && icon.Object.GetInParents<CP3PanelBase>()!.PanelTransform.LocalScale == Vector3.One
                    && (!interactable || icon.iconButton.Interactable)
                )
                .OrderBy(icon => icon.Object.ScreenCentre.X)
                .Select(icon => icon.IconData!.appBundleId),
        ];

    /// <summary>
    /// Unlike ShownApps this neither asks for full size nor sorts, so several badges would come in
    /// the order of the scene search. The tests expect exactly one.
    /// </summary>
    private static List<string> Badges() =>
        [
            .. Scenes
                .FindAll<CP3PanelIcon>()
                .Where(icon => icon.Object.IsActiveInScene && icon.BadgeTransform.Object.IsActiveInScene)
                .Select(icon => icon.badgeText.Value),
        ];

    /// <summary>
    /// Single throws unless exactly one active icon carries the id, so an app shown twice fails the
    /// test. An icon that has no data yet is passed over.
    /// </summary>
    private static SceneObject Icon(string id) =>
        Scenes.FindAll<CP3PanelIcon>().Single(icon => icon.IconData?.appBundleId == id && icon.Object.Active).Object;

    /// <summary>
    /// Gives each XP3_ entry as its name, followed by its parameters as JSON if it has them:
    /// "XP3_OpenPanel" alone, but XP3_Shown {"NumberOfGames":"2"}. The prefix keeps the events of
    /// other features out of the comparison.
    /// </summary>
    private static List<string> Events() =>
        [
            .. Journal("OrvaneAnalytics")
                .Where(entry => entry["event"]?.ToString().StartsWith("XP3_", StringComparison.Ordinal) == true)
                .Select(entry =>
                    entry["parameters"] is JsonNode values
                        ? $"{entry["event"]} {values.ToJsonString(QF.Analytics.Core.Clients.AnalyticsJournal.Writing)}"
                        : $"{entry["event"]}"
                ),
        ];
}
