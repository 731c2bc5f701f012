/*
 * Checks the news button of the parents' centre: which page has its turn, how its pictures arrive,
 * and how the page opens behind the lock. NewsFeature adds the pages to the local back end, and a
 * fake browser takes the place of the web view's engine, so a test can read the loaded addresses
 * and send messages as a page would. The last test uses an installed browser instead and therefore
 * waits in real time. The turn is kept in a preference, which is why several tests run one device
 * repeatedly or set that preference first.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Haulworks.Desktop;
using Haulworks.Game;
using QF.Base;
using QF.Base.ParentsLock;
using QF.Base.WebView;
using QF.MyCenter.Core.Data.NewsPage;
using QF.MyCenter.Core.NewsPage;
using static Haulworks.Tests.PrivacyOptOutTests;

namespace Haulworks.Tests;

public class NewsPageTests
{
    /// <summary>
    /// Holds the list index of the page that comes next. After a start it therefore equals the
    /// number of the shown page counted from one.
    /// </summary>
    private const string OrderKey = NewsPageDataManager.NewsPageOrderIndexKey;

    [Fact]
    public void The_pages_take_turns_from_one_start_to_the_next_and_open_in_the_web_view_past_the_lock()
    {
        using var backend = new StandInBackend();
        NewsFeature.AddTo(backend);
        using Device device = FakeBrowser.DeviceFor(backend);

        // Each start shows the page after the one before, with the text of its sticker or its bubble.
        void Start(int page, string shown, Action<App>? then = null) =>
            device.Run(
                null,
                app =>
                {
                    ToNewsButton(app);
                    // The turn has already been moved on when the button is in sight: 1 for the
                    // film, 2 and 3 for the pages after it, and 1 again once 3 has run past the
                    // end.
                    Assert.Equal(page, Preferences.GetInt(OrderKey));
                    Assert.Contains(shown, app.ShownTexts);
                    then?.Invoke(app);
                }
            );

        // The film: its sticker with the back end's title, and its bubble. The page lasts until the view closes.
        Start(
            1,
            "A short film about the game",
            app =>
            {
                Assert.Contains("Video", app.ShownTexts);

                app.Click("News").WaitUntil(() => QFParentsLockManager.IsActiveAndVisible).Wait(0.6f);
                Assert.True(QFBase.IsOnScreen);
                // The tap has brought up the lock, which takes the screen, but the web view may
                // not open before the answer.
                Assert.False(QFBaseWebView.IsOpen);
                app.EnterYear(ParentsPlay.AdultYear).WaitUntil(() => QFBaseWebView.IsOpen);
                FakeBrowser browser = FakeBrowser.Provided;
                // The view counts as open before it has been given its address, so the test waits
                // for the address before it looks at the loads.
                app.WaitUntil(() => browser.Latest.Url is not null).Step();
                Assert.Equal([backend.Url + NewsFeature.PagePath("film")], browser.Latest.Loads);
                Assert.True(QFBase.IsOnScreen);

                app.Click("Done").Step();
                Assert.False(QFBase.IsOnScreen);
                // The film's button stays after the visit, unlike that of the next page, which
                // goes for the rest of the run.
                Assert.True(NewsButton().IsShowing);
            }
        );

        // Ideas for playing together: a bubble, no sticker, and gone for the run once it has been visited.
        Start(
            2,
            "Ideas for playing together",
            app =>
            {
                Assert.False(NewsButton()._promptGameObject.Active);

                app.Click("News").Wait(0.6f).EnterYear(ParentsPlay.AdultYear).WaitUntil(() => QFBaseWebView.IsOpen);
                // The button is already gone while the page is open, not just after it has been
                // closed.
                Assert.False(NewsButton()._newsPageButton.Object.IsActiveInScene);
                app.WaitUntil(() => FakeBrowser.Provided.Latest.Url is not null).Step().Tap(Key.Escape).Step();
                Assert.False(QFBase.IsOnScreen || QFBaseWebView.IsOpen);

                // Going to the slots and back gives the button an occasion to come in again, which
                // it must not take.
                app.Click("Start").Wait(2.3f).Click("Back").ToCentreButton().Wait(1.2f);
                Assert.False(NewsButton()._newsPageButton.Object.IsActiveInScene);
            }
        );
        // The heart sticker belongs to the third page. It isn't requested in the first two starts
        // and is after the third, so pictures are fetched for the page whose turn it is and not
        // for the whole list.
        Assert.DoesNotContain(backend.Requests, request => request.Contains("sticker-heart"));

        // Round roofs: the sticker with the button's own title, and no bubble.
        Start(3, "New", _ => Assert.False(NewsButton()._speechBubbleGameObject.Active));
        Assert.Contains(backend.Requests, request => request.Contains("sticker-heart"));

        // The film again, its pictures from the file cache.
        Start(1, "A short film about the game");
        // The film has been shown in two of the four starts, yet each of its pictures was
        // requested once, so the second showing made no new request.
        Assert.Single(backend.Requests, request => request.EndsWith("/icon-film.png", StringComparison.Ordinal));
        Assert.Single(backend.Requests, request => request.EndsWith("/sticker-star.png", StringComparison.Ordinal));
    }

    [Fact]
    public void Only_the_news_page_has_links_opened_only_web_ones_and_one_that_the_system_browser_takes_is_not_left_open()
    {
        using var backend = new StandInBackend();
        // AddTo returns the node that is served, so a change made here reaches the device. Index 0
        // is the film, the page a fresh device shows first.
        NewsFeature.AddTo(backend)["newsPageList"]![0]!["parentsLockOnEnter"] = false;
        using Device device = FakeBrowser.DeviceFor(backend);
        device.Config = backend
            .Config.With("runtime.analyticsInformationData.orvaneAnalyticsEnabled", true)
            .ToJsonString();
        // The address has an ampersand of its own. The Url field must therefore be read to the end
        // of the message: a split at each ampersand would cut the address off after id=7.
        string store = "https://store.test/app?id=7&from=news";
        List<string> events = device.Run(
            null,
            app =>
            {
                SystemBrowser system = [];
                Host.Current.Provide<IAddressOpener>(system);
                FakeBrowser browser = FakeBrowser.Provided;
                ToNewsButton(app);

                // Without its lock the page opens at once.
                app.Click("News");
                Assert.True(QFBaseWebView.IsOpen && QFBase.IsOnScreen);
                app.WaitUntil(() => browser.Latest.Url is not null).Step();
                browser.Latest.Send($"webview://NewsPageLinkTap?TileID=shop&Url={store}");
                browser.Latest.Send("webview://NewsPageLinkTap?TileID=file&Url=file:///etc/passwd");
                browser.Latest.Send("webview://NewsPageLinkTap?TileID=bare");
                browser.Latest.Send("webview://NewsPageVideoTap?TileID=film-1");
                app.Step();
                // Of the three link taps only the one with a web address is opened. The file
                // address and the tap without any Url open nothing, though both are still reported
                // as events.
                Assert.Equal([store], system);
                app.Click("Done").Step();
                Assert.False(QFBase.IsOnScreen);

                // Another page in the view may not have an address opened outside the app.
                QFBaseWebView.OpenWebView(backend.Url + "/help");
                app.WaitUntil(() => browser.Latest.Url is not null).Step();
                browser.Latest.Send($"webview://NewsPageLinkTap?TileID=help&Url={store}");
                app.Step().Click("Done").Step();
                // The list is unchanged: the same message that worked from the news page opens
                // nothing when it comes from the help page.
                Assert.Equal([store], system);

                // Where no page can be drawn the system's browser takes it, and the centre stays free.
                browser.IsAvailable = false;
                app.Click("News").Step();
                // The page's address goes to the same opener as the links, so it is added after
                // the store address.
                Assert.Equal([store, backend.Url + NewsFeature.PagePath("film")], system);
                Assert.False(QFBase.IsOnScreen);
                // The lock can come up only if the failed view has let go of the screen, so this
                // tap proves that the centre can still be entered.
                app.TapParentsButton();
                Assert.True(QFParentsLockManager.IsActiveAndVisible);
                return NewsEvents();
            }
        );
        // The page is entered twice, once in the view and once through the system's browser. The
        // help page's message is missing, as it isn't reported either.
        Assert.Equal(
            [
                "NewsPage_Enter",
                """NewsPageLinkTap {"TileID":"shop"}""",
                """NewsPageLinkTap {"TileID":"file"}""",
                """NewsPageLinkTap {"TileID":"bare"}""",
                """NewsPage_VideoTap {"TileID":"film-1"}""",
                "NewsPage_Enter",
            ],
            events
        );
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("broken")]
    [InlineData("slow")]
    [InlineData("broken sticker")]
    public void A_missing_broken_or_slow_picture_leaves_the_intro_to_play_on(string fault)
    {
        using var backend = new StandInBackend();
        JsonNode film = NewsFeature.AddTo(backend)["newsPageList"]![0]!;
        string faulty = fault switch
        {
            "missing" => NewsFeature.PicturePath("nowhere.png"),
            "broken" => NewsFeature.PicturePath("icon-film.png", "broken"),
            "slow" => NewsFeature.PicturePath("icon-film.png", "slow"),
            _ => NewsFeature.PicturePath("sticker-star.png", "broken"),
        };
        // Three of the faults strike the icon and the last one the sticker, so the bad address is
        // put into the field that belongs to the fault.
        film[fault == "broken sticker" ? "stickerImageUrl" : "iconUrl"] = backend.Url + faulty;
        NewsFeature news = backend.Feature<NewsFeature>();
        // Five minutes is far longer than the test waits, so the slow picture comes when
        // ReleaseSlowPictures is called and not by itself.
        news.SlowDelay = TimeSpan.FromMinutes(5);
        using Device device = FakeBrowser.DeviceFor(backend);
        device.Run(
            null,
            app =>
            {
                app.ToCentreButton();
                // Waits until the faulty picture has really been requested. Without this the
                // checks below could pass before the fault had any effect.
                app.WaitForAnswer(() =>
                    backend.Requests.Any(request => request.EndsWith(faulty, StringComparison.Ordinal))
                );
                app.Wait(1);
                NewsPageUI ui = NewsButton();
                // The button needs its icon, so a missing, broken or slow one keeps it away. A
                // broken sticker costs the sticker alone and the button still shows.
                Assert.Equal(fault == "broken sticker", ui.IsShowing);
                Assert.False(ui._promptGameObject.IsActiveInScene);

                // The intro plays on: the centre's lock comes and goes, and Start still lifts the view to the slots.
                app.TapParentsButton();
                Assert.True(QFParentsLockManager.IsActiveAndVisible);
                app.Tap(Key.Escape).WaitUntil(() => !QFParentsLockManager.IsActiveAndVisible).Step();
                Assert.False(QFBase.IsOnScreen);
                if (fault == "slow")
                {
                    // A late picture is not lost: as soon as it arrives the button comes in,
                    // without a restart.
                    news.ReleaseSlowPictures();
                    app.WaitForAnswer(() => ui.IsShowing);
                }
                app.Click("Start").Wait(2.3f);
                Assert.False(HwIntro.Instance!.IsOnViewingCenter);
                // The button belongs to the view of the centre, so it has to be gone at the slots
                // even when its picture came late.
                Assert.False(ui._newsPageButton.Object.IsActiveInScene);
            }
        );
    }

    /// <summary>The stored index against the length of the list that arrives, as the rotation reads it.</summary>
    [Theory]
    [InlineData(null, 3, 0, 1)]
    [InlineData(2, 3, 2, 3)]
    [InlineData(3, 3, 0, 1)]
    [InlineData(4, 2, 0, 1)]
    [InlineData(-5, 2, 0, 1)]
    [InlineData(null, 0, -1, 1)]
    public void The_rotation_goes_back_to_the_first_page_past_the_end_of_the_list(
        int? stored,
        int pages,
        int shown,
        int storedAfter
    )
    {
        (string url, int next, bool locked) = Play.Bare(app =>
        {
            // Null leaves the preference unset, as on a fresh device, which must act like a stored
            // 0.
            if (stored is { } index)
                Preferences.Set(OrderKey, index);
            // The pages carry no icon address, so a shown page logs this error once. With an empty
            // list there is no page to ask for and no error is expected.
            if (pages > 0)
                app.ExpectError("News Page Icon URL is null, please check backend-data!");
            // Without a picture's address a page asks for none; without the lock's field it is locked.
            string list = string.Join(
                ",",
                Enumerable.Range(0, pages).Select(page => $$"""{"websiteUrl":"https://news.test/{{page}}"}""")
            );
            var manager = new NewsPageDataManager();
            manager.Initialize();
            manager.ApplyBackendData(Json.Read<QFMyCenterNewsPageData>($$"""{"newsPageList":[{{list}}]}"""));
            return (
                manager.GetNewsPageWebsiteUrl(),
                Preferences.GetInt(OrderKey),
                manager.GetNewsPageParentsLockOnEnter()
            );
        });
        // With three pages, a stored 2 shows index 2 and stores 3. A stored 3 is past the end, so
        // index 0 is shown and 1 stored, and -5 is treated the same way. An empty list has no
        // address but still stores 1.
        Assert.Equal(shown < 0 ? "" : $"https://news.test/{shown}", url);
        Assert.Equal(storedAfter, next);
        // A page without the lock's field counts as locked, while an empty list, which has no page
        // to protect, does not.
        Assert.Equal(shown >= 0, locked);
    }

    /// <summary>The stand-in's own page in the installed browser, whose link is clicked as a grown-up would.</summary>
    [BrowserFact]
    public async Task The_news_pages_own_link_in_the_installed_browser_reaches_the_systems_browser()
    {
        // Declared first and so disposed last: the device that uses the browser is gone before the
        // browser is closed.
        await using Chromium own = await Chromium.LaunchAsync(Chromium.Find(null)!);
        using var backend = new StandInBackend();
        NewsFeature.AddTo(backend)["newsPageList"]![0]!["parentsLockOnEnter"] = false;
        using var device = new Device
        {
            Config = backend.Config.ToJsonString(),
            Prepare = (host, _) => host.Provide<IWebBrowser>(new ChromiumBrowser(own)),
        };
        List<string> opened = device.Run(
            FrameworkRuns.EmptyScene,
            app =>
            {
                SystemBrowser system = [];
                Host.Current.Provide<IAddressOpener>(system);
                List<string> heard = [];
                // Both kinds of news go into one list, so the waits below can look for a loaded
                // page or for a message in the same place.
                QFBaseWebView.OnWebViewPageLoaded += url => heard.Add("loaded " + url);
                QFBaseWebView.OnWebViewMessageReceived += (raw, _, _) => heard.Add(raw);
                app.LaunchModules();
                app.WaitForAnswer(() => Scenes.Find<NewsPageUI>() is { IsShowing: true }).Wait(1.1f);
                app.Click("News");
                RealWait(app, () => heard.Contains("loaded " + backend.Url + NewsFeature.PagePath("film")));
                // A link to a file first, as a page might send it, then the page's own link.
                QFBaseWebView.EvaluateJavaScript(
                    "location.href = 'webview://NewsPageLinkTap?TileID=file&Url=file:///etc/hostname'; 1",
                    _ => { }
                );
                // The file link must have been heard before the real one is clicked. Otherwise its
                // absence from the opened addresses would prove nothing.
                RealWait(app, () => heard.Exists(message => message.Contains("TileID=file")));
                string? place = null;
                // Asks the page for the centre of its own link, given as "x y" in page
                // coordinates. The answer comes through the callback later, so place stays null
                // until then.
                QFBaseWebView.EvaluateJavaScript(
                    "(r => `${r.x + r.width / 2} ${r.y + r.height / 2}`)(document.querySelector('[data-message*=LinkTap]').getBoundingClientRect())",
                    result => place = result.Data
                );
                RealWait(app, () => place is not null);
                // The script writes a decimal point whatever the machine's language is, so the
                // numbers are read with the invariant culture: "120.5 88" gives 120.5 and 88.
                float[] onPage =
                [
                    .. place!.Split(' ').Select(number => float.Parse(number, CultureInfo.InvariantCulture)),
                ];
                Rect shown = Scenes.Find<WebPageView>()!.RectTransform.ScreenRect;
                // Page coordinates run down from the top edge, screen coordinates run upwards, so
                // y is taken off the view's upper edge. With Min.X at 50 and Max.Y at 700, the
                // point 120.5, 88 is clicked at 170.5, 612. This holds as long as a page pixel is
                // one screen unit.
                app.Click(new Vector2(shown.Min.X + onPage[0], shown.Max.Y - onPage[1]));
                RealWait(app, () => system.Count > 0);
                return system.ToList();
            }
        );
        Assert.Equal([backend.Url + "/store"], opened);
    }

    /// <summary>
    /// Waits by the real clock, because the installed browser works in its own process and doesn't
    /// follow the app's steps. Between two looks it sleeps briefly to give the browser time and
    /// then steps the app on, so that it can take in what has arrived. After 20 seconds the test
    /// fails instead of hanging.
    /// </summary>
    private static void RealWait(App app, Func<bool> condition)
    {
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(20), "Waited in vain for the browser.");
            Thread.Sleep(10);
            app.Step();
        }
    }

    /// <summary>
    /// Gives null if the scene holds no news page yet, in spite of the mark that says otherwise, so
    /// callers first wait until the intro has it.
    /// </summary>
    private static NewsPageUI NewsButton() => Scenes.Find<NewsPageUI>()!;

    /// <summary>From the intro's start to the news button grown in, once the back end's pictures have come.</summary>
    private static void ToNewsButton(App app) =>
        app.ToStartButton().WaitForAnswer(() => Scenes.Find<NewsPageUI>() is { IsShowing: true }).Wait(1.1f);

    /// <summary>
    /// The prefix "News" lets both spellings through, NewsPage_Enter as well as NewsPageLinkTap. An
    /// entry without parameters is given by its name alone, one with parameters as the name and
    /// their JSON.
    /// </summary>
    private static List<string> NewsEvents() =>
        [
            .. Journal("OrvaneAnalytics")
                .Where(entry =>
                    entry["event"]?.ToString() is { } name && name.StartsWith("News", StringComparison.Ordinal)
                )
                .Select(entry =>
                    entry["parameters"] is { } values
                        ? $"{entry["event"]} {values.ToJsonString()}"
                        : entry["event"]!.ToString()
                ),
        ];
}
