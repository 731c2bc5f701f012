/*
 * Walks through the parents' centre and its services as a user would, by clicks and the back key,
 * and checks which screen is shown after each step. Most tests open the centre with OpenCentre and
 * then read the shown texts, the order of the services or the addresses handed on. Links can end
 * in three places: a packaged page, the web view played by FakeBrowser, or the system's browser
 * recorded by SystemBrowser. Tests that need addresses from the back end wait until the about data
 * is stored before they click.
 */
using QF.Base;
using QF.Base.EventAggregator;
using QF.Base.WebView;
using QF.MyCenter;
using QF.MyCenter.MarketingPopup;
using QF.MyCenter.SubServices.About;
using static Haulworks.Harness.FrameworkRuns;
using static QF.Base.EventAggregator.QFBaseEventAggregator;

namespace Haulworks.Tests;

public class CentreServicesTests
{
    /// <summary>
    /// Only the opening words are compared, since the page is shown as one long text.
    /// </summary>
    private const string PrivacyStart = "Haulworks collects no personal data.";

    /// <summary>A build's own popup over the centre, which counts how often it was asked to open.</summary>
    private sealed class SalePopup : QFMyCenterMarketingPopup
    {
        /// <summary>
        /// Holds the handlers that are registered through the two overrides below. It is null as
        /// long as there are none.
        /// </summary>
        private Action? hidden;

        /// <summary>
        /// The app makes the popup from its type, so this is how the test gets hold of the
        /// instance. Being static, it keeps the latest one.
        /// </summary>
        public static SalePopup? Made { get; private set; }

        public int Openings { get; private set; }

        /// <summary>
        /// Only tells the subscribers that the popup is gone. The popup's on-screen state is kept
        /// by the base class.
        /// </summary>
        public override void HidePopup() => hidden?.Invoke();

        /// <summary>
        /// Plays a back button that belongs to the popup itself, as opposed to the Escape key that
        /// the centre hears.
        /// </summary>
        public void PressOwnBackButton() => RaiseAndroidBackButtonPressed();

        protected override void SubscribeOnPopupHidden(Action handler) => hidden += handler;

        protected override void UnsubscribeOnPopupHidden(Action handler) => hidden -= handler;

        protected override void HandleInitialize() => Made = this;

        /// <summary>
        /// Reports success each time, so the count equals the number of times the base class really
        /// asked for an opening.
        /// </summary>
        protected override bool TryOpenPopup()
        {
            Openings++;
            return true;
        }
    }

    [Fact]
    public void A_marketing_popup_opens_with_the_centre_counts_as_on_screen_and_takes_the_back_key_first()
    {
        using Device device = new()
        {
            Config = """{"runtime":{"myCenterInformationData":{"marketingPopupEnabled":true}}}""",
            Prepare = (_, definition) =>
            {
                QFLogger.Enable(typeof(CentreServicesTests));
                definition.PlugIn(typeof(SalePopup));
            },
        };
        device.Run(
            EmptyScene,
            app =>
            {
                app.OpenCentre();
                SalePopup popup = SalePopup.Made!;
                Assert.Equal(1, app.Logged($"Initializing Promotional Popup: {nameof(SalePopup)}"));
                Assert.Equal(1, popup.Openings);
                // The popup is already open, so asking again must not reach TryOpenPopup, and the
                // count stays at 1.
                popup.ShowPopup();
                Assert.Equal(1, popup.Openings);

                // The first Escape closes the popup alone, and the second closes the centre.
                app.Tap(Key.Escape).Step();
                Assert.False(popup.IsOnScreen);
                Assert.Contains("Parents' Center", app.ShownTexts);
                app.Tap(Key.Escape).Step();
                Assert.False(QFBase.IsOnScreen);

                // With the lock switched off, the button leads straight into the centre, and the
                // second opening brings the popup with it.
                QFBase.Instance.RuntimeCoreData.baseInformationData.killParentsLock = true;
                app.Click("Parents").Step();
                Assert.Equal(2, popup.Openings);
                popup.PressOwnBackButton();
                app.Step();
                Assert.False(popup.IsOnScreen);
                Assert.True(QFBase.IsOnScreen, "The popup's own back key closes only the popup.");
            }
        );
    }

    [Fact]
    public void Without_a_site_About_shows_the_packaged_pages_and_the_back_key_closes_one_screen_at_a_time()
    {
        using Device device = new()
        {
            Prepare = (host, _) =>
            {
                QFLogger.Enable(typeof(CentreServicesTests));
                // A browser is on offer, so the empty list of pages below shows that it was passed
                // over, not that it was missing.
                host.Provide<IWebBrowser>(new FakeBrowser());
            },
        };
        device.Run(
            EmptyScene,
            app =>
            {
                // Stored by an older run and damaged since: the centre must load all the same.
                Preferences.Set(QFMyCenterAboutUsSubService.ClassName, "{\"privacyURL\": ");
                // The stored JSON breaks off after its first key. Reading it must end in this
                // logged error and not stop the centre from opening.
                app.ExpectError("The stored about data does not read");
                app.OpenCentre().Click("About").Step();
                Assert.DoesNotContain("Parents' Center", app.ShownTexts);
                Assert.DoesNotContain("Newsletter", app.ShownTexts);
                // The centre switches multi-touch off while it is open and has to give it back on
                // closing, which the last line checks.
                Assert.True(Input.MultiTouchEnabled == false && QFBase.IsOnScreen);

                // The build's own page stands in for the web view, which has no address to show.
                app.Click("Privacy Policy").Step();
                Assert.Contains(app.ShownTexts, text => text.StartsWith(PrivacyStart, StringComparison.Ordinal));
                Assert.Empty(FakeBrowser.Provided.Pages);
                // Three screens lie on top of each other: the page, About and the centre. Each
                // Escape takes off one.
                app.Tap(Key.Escape).Step();
                Assert.DoesNotContain(app.ShownTexts, text => text.StartsWith(PrivacyStart, StringComparison.Ordinal));
                Assert.Contains("Terms of Service", app.ShownTexts);

                app.Tap(Key.Escape).Step();
                Assert.Contains("Parents' Center", app.ShownTexts);
                app.Tap(Key.Escape).Step();
                Assert.False(QFBase.IsOnScreen);
                Assert.True(Input.MultiTouchEnabled);
            }
        );
    }

    [Fact]
    public void A_page_of_the_back_end_goes_to_the_browser_and_leaves_nothing_open_behind_it()
    {
        using var backend = new StandInBackend();
        using Device device = new() { Config = backend.Config.ToJsonString() };
        device.Run(
            EmptyScene,
            app =>
            {
                SystemBrowser browser = [];
                Host.Current.Provide<IAddressOpener>(browser);
                app.OpenCentre();
                // The addresses arrive with the back end's answer. A click before they are stored
                // could still show the packaged page.
                app.WaitForAnswer(() => Preferences.Has(QFMyCenterAboutUsSubService.ClassName));
                app.Click("About").Step().Click("Privacy Policy").Step();
                Assert.Equal([$"{backend.Url}/privacy"], browser);

                // A single Escape leads from About to the centre, so the link left no empty page
                // in between.
                app.Tap(Key.Escape).Step();
                Assert.Contains("Parents' Center", app.ShownTexts);
                app.Click("Support").Step();
                Assert.Equal([$"{backend.Url}/privacy", $"{backend.Url}/help"], browser);
                Assert.Contains("Parents' Center", app.ShownTexts);
            }
        );

        // The addresses were kept, and serve the next start without a back end.
        device.Config = null;
        // The same device keeps its preferences from the first run, so no answer has to be awaited
        // this time.
        device.Run(
            EmptyScene,
            app =>
            {
                // Each run needs its own recorder, provided to the host that is current in that
                // run. This one starts out empty.
                SystemBrowser browser = [];
                Host.Current.Provide<IAddressOpener>(browser);
                app.OpenCentre().Click("About").Step().Click("Terms of Service").Step();
                Assert.Equal([$"{backend.Url}/terms"], browser);
            }
        );
    }

    [Fact]
    public void Support_without_a_help_desk_shows_its_page_in_place_of_the_centre_until_it_closes() =>
        Play.Scene(
            EmptyScene,
            app =>
            {
                app.OpenCentre().Click("Support").Step();
                Assert.DoesNotContain("Parents' Center", app.ShownTexts);
                Assert.Contains(
                    app.ShownTexts,
                    text => text.StartsWith("To switch the sound effects", StringComparison.Ordinal)
                );
                Assert.True(QFBase.IsOnScreen);

                // The page can be left by its own button or by the back key, and both bring the
                // centre back.
                app.Click("Close").Step();
                Assert.Contains("Parents' Center", app.ShownTexts);
                app.Click("Support").Step().Tap(Key.Escape).Step();
                Assert.Contains("Parents' Center", app.ShownTexts);
                // After two visits each service is still listed once, in its old place.
                Assert.Equal(["About", "Settings", "Support"], app.ServicesShown());
            }
        );

    [Fact]
    public void About_opens_its_links_in_the_web_view_which_has_the_back_key_until_it_closes()
    {
        using var backend = new StandInBackend();
        using Device device = FakeBrowser.DeviceFor(backend);
        device.Run(
            EmptyScene,
            app =>
            {
                FakeBrowser browser = FakeBrowser.Provided;
                app.OpenCentre();
                app.WaitForAnswer(() => Preferences.Has(QFMyCenterAboutUsSubService.ClassName));
                app.Click("About").Step().Click("Terms of Service");
                // Checked without a step in between: the web view counts as open from the click
                // on, before its page has an address.
                Assert.True(QFBaseWebView.IsOpen);
                app.WaitUntil(() => browser.Latest.Url is not null).Step();
                Assert.Equal([$"{backend.Url}/terms"], browser.Latest.Loads);

                // Back closes the page alone; About is still there beneath it, and takes the next one.
                app.Tap(Key.Escape).Step();
                Assert.False(QFBaseWebView.IsOpen);
                // The page is disposed of along with the view, and the next link gets a new one.
                Assert.True(browser.Latest.Disposed);
                Assert.Contains("Terms of Service", app.ShownTexts);
                Assert.DoesNotContain("Parents' Center", app.ShownTexts);

                app.Click("Privacy Policy");
                app.WaitUntil(() => browser.Latest.Url is not null).Step().Click("Done").Step();
                // Loaded insists on one address per page, so a page that was reused or loaded
                // twice would fail here.
                Assert.Equal([$"{backend.Url}/terms", $"{backend.Url}/privacy"], browser.Pages.Select(Loaded));
                Assert.Contains("Privacy Policy", app.ShownTexts);
                app.Tap(Key.Escape).Step();
                Assert.Contains("Parents' Center", app.ShownTexts);
            }
        );
    }

    [Fact]
    public void Support_shows_its_help_page_in_the_web_view_in_place_of_the_centre_or_hands_it_to_the_system()
    {
        using var backend = new StandInBackend();
        using Device device = FakeBrowser.DeviceFor(backend);
        device.Run(
            EmptyScene,
            app =>
            {
                FakeBrowser browser = FakeBrowser.Provided;
                SystemBrowser system = [];
                Host.Current.Provide<IAddressOpener>(system);
                List<string> heard = [];
                // Openings and closings go into one list, which also shows their order. The
                // subscriptions come before the centre opens, so none is missed.
                GetEvent<OnServiceOpened>().Subscribe(id => heard.Add("opened " + id));
                GetEvent<OnServiceClosed>().Subscribe(id => heard.Add("closed " + id));
                app.OpenCentre();
                app.WaitForAnswer(() => Preferences.Has(QFMyCenterAboutUsSubService.ClassName));

                // Two visits, one closed by Done and one by Back: each is opened and closed once.
                app.Click("Support");
                // The opening is announced by the click itself, without waiting for the page to
                // load.
                Assert.Equal(["opened Support"], heard);
                app.WaitUntil(() => browser.Latest.Url is not null).Step();
                Assert.DoesNotContain("Parents' Center", app.ShownTexts);
                app.Click("Done").Step();
                Assert.Contains("Parents' Center", app.ShownTexts);
                app.Click("Support").WaitUntil(() => browser.Latest.Url is not null).Step().Tap(Key.Escape).Step();
                Assert.Equal(["opened Support", "closed Support", "opened Support", "closed Support"], heard);
                Assert.Equal([$"{backend.Url}/help", $"{backend.Url}/help"], browser.Pages.Select(Loaded));

                // Where no page can be drawn, the system's browser takes it, and the centre stays as it was.
                browser.IsAvailable = false;
                app.Click("Support").Step();
                Assert.Equal([$"{backend.Url}/help"], system);
                // Handing the address to the system is neither an opening nor a closing, so the
                // list stays at the four entries of the two visits.
                Assert.Equal(4, heard.Count);
                Assert.Contains("Parents' Center", app.ShownTexts);
                Assert.Equal(2, browser.Pages.Count);
            }
        );
    }

    [Fact]
    public void Services_are_ordered_stably_an_id_is_taken_once_and_a_removal_leaves_the_rest_in_place()
    {
        using Device device = new() { Prepare = (_, _) => QFLogger.Enable(typeof(CentreServicesTests)) };
        device.Run(
            EmptyScene,
            app =>
            {
                app.OpenCentre();
                // The centre already has a Support, so the fourth one published below is turned
                // down with this error.
                app.ExpectError("A service with the ID: Support already exists in My Center.");
                foreach (
                    (string id, int order) in ((string, int)[])
                        [("Late", 40), ("Early", 10), ("Middle", 20), ("Support", 1)]
                )
                    GetEvent<OnSecondaryServiceInitialized>().Publish(id, order, Content(id), () => { });
                app.Step();
                // The refused Support asked for place 1 and would have come first. Early (10)
                // falls between About and Settings, Middle (20) between Settings and Support, and
                // Late (40) at the end.
                Assert.Equal(["About", "Early", "Settings", "Middle", "Support", "Late"], app.ServicesShown());

                GetEvent<OnServiceRemovalRequested>().Publish("Middle");
                // The second request finds nothing left to remove, and must neither throw nor take
                // out another service.
                GetEvent<OnServiceRemovalRequested>().Publish("Middle");
                app.Step();
                Assert.Equal(["About", "Early", "Settings", "Support", "Late"], app.ServicesShown());
            }
        );

        // The least that a service needs for its content: a rectangle with a text on it.
        static RectTransform Content(string label) =>
            new SceneObject(label, new RectTransform()).With(new Text { Value = label }).RectTransform;
    }

    [Fact]
    public void The_centres_button_grows_in_and_shrinks_away() =>
        Play.Scene(
            Haulworks.Game.HwSceneNames.GameScene,
            app =>
            {
                bool launched = false;
                // Subscribed before the launch, so the event cannot pass unheard.
                QFBase.Instance.OnUtilitiesAndModulesLaunched += () => launched = true;
                QFBase.Instance.LaunchUtilitiesAndModules();
                app.WaitUntil(() => launched, seconds: 30);
                QFMyCenter.Instance.ShowMyCenter();
                // Time for the button to finish growing. The scale must then be exactly one, not
                // merely close to it.
                app.Wait(1.2f);
                SceneObject button = app.Element("Parents");
                Assert.Equal(Vector3.One, button.Transform.LocalScale);

                QFMyCenter.Instance.HideMyCenter();
                app.Wait(1.2f);
                // Shrinking ends with the button inactive, not just too small to see.
                Assert.False(button.IsActiveInScene);
                QFMyCenter.Instance.ShowMyCenter();
                app.Wait(1.2f);
                // A tap proves that the button works again after being hidden, as the lock asks
                // its question.
                app.TapParentsButton();
                Assert.Contains("Please enter your year of birth.", app.ShownTexts);
            }
        );

    [Fact]
    public void The_centre_goes_when_it_is_unloaded_and_its_services_come_back_once_with_the_next_launch() =>
        Play.Scene(
            EmptyScene,
            app =>
            {
                app.OpenCentre();
                // Unloaded while it is open, so the centre must also clear what it holds on screen
                // and give multi-touch back.
                QFMyCenter.Instance.UnloadMyCenter();
                app.Step();
                Assert.False(QFBase.IsOnScreen);
                Assert.Empty(app.ServicesShown());
                Assert.True(Input.MultiTouchEnabled);

                app.OpenCentre();
                // Each service is back once: nothing registered before the unloading has stayed
                // behind to double it.
                Assert.Equal(["About", "Settings", "Support"], app.ServicesShown());
            }
        );

    [Fact]
    public void Ignoring_the_safe_area_lowers_only_the_bottom_of_a_rectangle_to_the_anchor_asked_for() =>
        Play.Bare(_ =>
        {
            SceneObject parent = new SceneObject("Page", new RectTransform()).Spawn();
            parent.RectTransform.Size = new(1000, 500);
            SceneObject page = parent.AddChild(new SceneObject("Body", new RectTransform()));
            RectTransform body = page.RectTransform;
            (body.AnchorMin, body.AnchorMax, body.SizeDelta) = (new(0.1f, 0.2f), new(0.9f, 0.9f), Vector2.Zero);

            // The lower anchor goes from 0.2 to the 0 asked for. The upper one stays at 0.9
            // although the call passes 0.5 as its top.
            QFMyCenterCoreUtils.IgnoreSafeAreaHeightForRect(body, anchorMin: 0, top: 0.5f);

            Assert.Equal((new Vector2(0.1f, 0), new Vector2(0.9f, 0.9f)), (body.AnchorMin, body.AnchorMax));
            // With no size of its own, the body spans its anchors: (0.9 - 0.1) x 1000 = 800 wide
            // and (0.9 - 0) x 500 = 450 high.
            Near.Equal(new Vector2(800, 450), body.Size);
        });

    /// <summary>
    /// Fails unless the page was given exactly one address, so its callers check the number of
    /// loads as well.
    /// </summary>
    private static string Loaded(FakePage page) => Assert.Single(page.Loads);

    /// <summary>
    /// The centre's tiles stand whole on the screen in the middle of the room under the heading, and each page's card
    /// ends just under what it holds, in a window of any shape.
    /// </summary>
    [Theory]
    [InlineData(640, 720)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(720, 1280)]
    [InlineData(2400, 720)]
    public void The_centre_and_its_pages_fill_their_room_at_every_shape_of_window(int width, int height)
    {
        using Device device = new() { ScreenSize = (width, height) };
        device.Run(
            EmptyScene,
            app =>
            {
                app.OpenCentre();
                Rect screen = new(0, 0, Screen.Width, Screen.Height);
                Rect[] tiles =
                [
                    .. Scenes
                        .FindAll<Button>()
                        .Where(button => button.Object.Name == "MyCenterSecondaryServiceButton")
                        .Select(button => button.Object.RectTransform.ScreenRect),
                ];
                // About, Settings and Support: without a back end no further service joins.
                Assert.Equal(3, tiles.Length);
                Assert.All(tiles, tile => Assert.True(Inside(tile, screen), $"A tile at {tile} is past the edge"));
                Rect room = app.Element("Services").RectTransform.ScreenRect;
                // Halfway between the lowest and the highest edge of the tiles, so they count as
                // one block even when they wrap into several rows.
                float middle = (tiles.Min(tile => tile.Min.Y) + tiles.Max(tile => tile.Max.Y)) / 2;
                // In a room 600 high, the block may sit up to 30 off the centre.
                Assert.InRange(middle - room.Center.Y, -0.05f * room.Height, 0.05f * room.Height);

                app.Click("Settings").Wait(0.3f);
                Filled(Scenes.FindAll<QF.GameSettings.QFGameSettingsToggleButton>().Select(Element));
                app.Click("Close").Wait(0.3f).Click("About").Wait(0.3f);
                // The two elements that may come lowest on the About page. The lower of them is
                // the one that counts.
                Filled([app.Element("Version"), app.Element("Terms of Service")]);

                void Filled(IEnumerable<SceneObject> contents)
                {
                    Rect card = app.Element("Page").RectTransform.ScreenRect;
                    Assert.True(Inside(card, screen), $"The card spans {card}, past the edge of {screen}");
                    // Y grows upwards, so the smallest Min.Y is the bottom edge of the contents.
                    // Min throws on an empty sequence, so a page on which nothing was found fails
                    // too.
                    float lowest = contents.Min(content => content.RectTransform.ScreenRect.Min.Y);
                    // Nothing may hang out below the card, and the gap may be a fifth of its
                    // height at most: 0 to 100 on a card 500 high.
                    Assert.InRange(lowest - card.Min.Y, 0, 0.2f * card.Height);
                }
            }
        );

        static SceneObject Element(Component component) => component.Object;

        // Half a pixel of tolerance on each side absorbs rounding: a left edge at -0.4 is still
        // inside, one at -0.6 is not.
        static bool Inside(Rect rect, Rect screen) =>
            rect.Min.X >= screen.Min.X - 0.5f
            && rect.Min.Y >= screen.Min.Y - 0.5f
            && rect.Max.X <= screen.Max.X + 0.5f
            && rect.Max.Y <= screen.Max.Y + 0.5f;
    }
}
