/*
 * Drives the WeChat module as a player or a web page would, and checks what appears on screen,
 * what reaches the WeChat helper and what the back end receives. The tests on the follow popup
 * start the whole app on a device whose back end document has a wechatData part, and tap through
 * popup, parents lock and consent. WeChat's own answers are played by calling the SDK listener by
 * hand. Runs on one device share its stored data, which carries showing counts and the follower
 * record across restarts. The page and small popup tests use a bare scene instead.
 */
using Haulworks.Game;
using QF.Base;
using QF.Base.ParentsLock;
using QF.Base.WeChat;
using QF.Updater;
using QF.WeChat;
using QF.WeChat.Core.SDK;
using QF.WeChat.Core.UI;
using QFCommon;
using static QF.Base.WebView.QFBaseWebView;

namespace Haulworks.Tests;

/// <summary>The WeChat module in the whole app, against the stand-in back end on loopback.</summary>
public class WeChatModuleTests
{
    /// <summary>
    /// Each call of FrontPage is one run of the app on the same device, so the count of showings
    /// lasts from call to call.
    /// </summary>
    [Fact]
    public void The_follow_popup_shows_as_often_as_the_back_end_says_and_again_for_a_new_configuration()
    {
        using var backend = new StandInBackend();
        backend.Document["wechatData"] = WeChatFeature.Part(backend);
        using Device device = Logging(backend);

        (bool Shown, int Count) FrontPage(Action<App> close, bool thenPlay = false) =>
            device.Run(
                null,
                app =>
                {
                    app.ToStartButton();
                    // The popup needs its picture before it can show. The extra second gives it
                    // time to come up, so a popup that is absent afterwards was held back and is
                    // not just late.
                    app.WaitForAnswer(() => QFWeChat.Instance.PopupManager!.Popup!.HasImage()).Wait(1);
                    // Kept before the popup is closed, since the tuple at the end reports what the
                    // start of the run showed.
                    bool shown = WeChatPlay.FollowPopupIsUp();
                    if (shown)
                    {
                        Assert.True(QFBase.IsOnScreen);
                        close(app);
                        app.Wait(1);
                        Assert.False(Runtime.HasQuit, "The popup takes the back key, not the front page.");
                        Assert.False(QFBase.IsOnScreen);
                        Assert.False(QFWeChat.Instance.PopupManager!.Popup!.Object.Active);
                    }
                    else
                        Assert.Equal(1, app.Logged("WeChat popup can't be shown."));

                    // Whether it showed or not, nothing is left over the front page to catch the tap.
                    app.Click("Start").Wait(0.5f);
                    // Leaving the viewing centre proves that the tap on Start reached the front
                    // page and was not swallowed by a leftover layer.
                    Assert.False(HwIntro.Instance!.IsOnViewingCenter);
                    if (thenPlay)
                    {
                        // Back from a game, the front page does not ask again in the same run.
                        app.Wait(1.8f).Click("Slot 1");
                        // The scene's name alone is not enough: the loader may still be busy when
                        // it changes, and a tap would then come too early.
                        app.WaitUntil(() => Scenes.Active.Name == HwSceneNames.GameScene && !Loader.IsLoading());
                        app.Settle().Click("Back").Wait(0.3f).Click("Back");
                        app.WaitUntil(() => Scenes.Active.Name == HwSceneNames.SplashScreen && !Loader.IsLoading());
                        app.ToStartButton().Wait(1);
                        Assert.False(WeChatPlay.FollowPopupIsUp());
                    }
                    return (shown, QFWeChat.Instance.DataManager!.CurrentPopupShownCount);
                }
            );

        // The count goes 1, 2 and then stays at 2 with no popup, so the configuration allows two
        // showings. The first two calls also cover both ways out, the Close button and the back
        // key.
        Assert.Equal((true, 1), FrontPage(app => app.Click("Close"), thenPlay: true));
        Assert.Equal((true, 2), FrontPage(app => app.Tap(Key.Escape)));
        Assert.Equal((false, 2), FrontPage(_ => { }));

        backend.Document["wechatData"] = WeChatFeature.Part(backend, configTimestamp: "2");
        // The new timestamp sets the count back to 0, and this showing makes it 1. Without the
        // reset the limit of two would still hold the popup back.
        Assert.Equal((true, 1), FrontPage(app => app.Click("Close")));
    }

    /// <summary>
    /// The four answers share the path up to the consent. "consent cancelled" ends there, while the
    /// others go on to the thank-you popup and differ in how they leave it.
    /// </summary>
    [Theory]
    [InlineData("open")]
    [InlineData("not now")]
    [InlineData("back key")]
    [InlineData("consent cancelled")]
    public void After_the_lock_the_consent_is_registered_and_every_answer_lets_go_of_the_screen(string answer)
    {
        using var backend = new StandInBackend();
        var wechat = backend.Feature<WeChatFeature>();
        backend.Document["wechatData"] = WeChatFeature.Part(backend);
        var helper = new FakeWeChatHelper();
        using Device device = Logging(backend, helper);
        device.Run(
            null,
            app =>
            {
                List<string> rewards = [];
                // Each update is kept as text, so that one later comparison covers the flag, the
                // parameters and the number of calls.
                QFWeChat.OnUserAndGameDataUpdated += (following, parameters) =>
                    rewards.Add($"{following} {parameters}");
                app.ToStartButton();

                // During its entrance the popup takes no tap.
                app.WaitForAnswer(() => QFWeChat.Instance.PopupManager!.IsShowing).Click("Picture").Step(3);
                // IsShowing is already true while the popup is coming in. Three steps pass after
                // the tap, enough for a lock that had been asked for to appear.
                Assert.False(QFParentsLockManager.IsActiveAndVisible);
                app.WaitForFollowPopup();

                // A child who closes the lock is back at the popup.
                app.Click("Picture").WaitUntil(() => QFParentsLockManager.IsActiveAndVisible).Wait(0.6f);
                app.Tap(Key.Escape).WaitUntil(() => !QFParentsLockManager.IsActiveAndVisible).Wait(0.5f);
                Assert.True(WeChatPlay.FollowPopupIsUp());
                // Closing the lock must not count as passing it, so WeChat has not been asked for
                // anything yet.
                Assert.DoesNotContain(nameof(FakeWeChatHelper.OneTimeSubscriptionMessage), helper.Calls);

                app.FollowThroughTheLock().Wait(1);
                Assert.Contains(nameof(FakeWeChatHelper.OneTimeSubscriptionMessage), helper.Calls);
                // The popup is gone but the module still holds the screen, because the answer from
                // WeChat is outstanding. Each way the answer can go has to release it.
                Assert.False(QFWeChat.Instance.PopupManager!.Popup!.Object.Active);
                Assert.True(QFBase.IsOnScreen, "WeChat is asked for the consent on the module's behalf.");

                // The fake helper records the call and the test gives WeChat's answer itself,
                // through the listener that the real SDK would call back.
                QFWeChatSDKListener listener = QFWeChat.Instance.SDKManager!.Listener!;
                if (answer == "consent cancelled")
                {
                    listener.OnOneTimeSubscriptionMessageCancelledCallback();
                    Assert.False(QFBase.IsOnScreen);
                    // A cancelled consent must not be registered, and with no popup to follow the
                    // screen is free right away.
                    Assert.Empty(wechat.Consents);
                    return;
                }
                listener.OnOneTimeSubscriptionMessageConfirmedCallback("open-7");
                // The popup comes only after the consent has gone to the back end and been
                // answered, so its existence is awaited first and then its entrance.
                app.WaitForAnswer(() => QFWeChatCustomPopup.Current is not null).WaitForSmallPopup();
                Assert.Contains("谢谢您的关注！打开微信，就能收到新卡车和新玩法的消息。", app.ShownTexts);
                Assert.Contains("\"openId\":\"open-7\"", Assert.Single(wechat.Consents));
                Assert.True(QFWeChat.Instance.IsUserFollowing());
                // Exactly one update is expected: the following flag, then the game's parameters
                // as the back end sent them.
                Assert.Equal(["True {\"truck\":\"gold\"}"], rewards);

                // A switch expression needs its value used, hence the discard. Just the chosen arm
                // runs, so one tap or key press is made.
                _ = answer switch
                {
                    "open" => app.Click("打开微信"),
                    "not now" => app.Click("以后再说"),
                    _ => app.Tap(Key.Escape),
                };
                app.Wait(1);
                Assert.False(QFBase.IsOnScreen);
                Assert.Null(QFWeChatCustomPopup.Current);
                // Current being null would not show a popup object left behind in the scene, so
                // the scene is searched as well.
                Assert.Empty(Scenes.FindAll<QFWeChatCustomPopup>());
                // WeChat is opened for the first button alone; "not now" and the back key must
                // leave no such call.
                Assert.Equal(answer == "open", helper.Calls.Contains(nameof(FakeWeChatHelper.OpenWeChatApp)));
                Assert.False(Runtime.HasQuit);
            }
        );
        if (answer != "open")
            return;

        // A follower is not asked again, though the back end would allow a second showing.
        device.Run(
            null,
            app =>
            {
                app.ToStartButton();
                // Both conditions are awaited so that the module has its data and session before
                // the popup is looked for. Otherwise an absent popup might merely be one that is
                // not due yet.
                app.WaitForAnswer(() =>
                    QFWeChat.Instance.IsUserFollowing() && QFWeChat.Instance.IsWeChatSessionActive()
                );
                app.Wait(1);
                Assert.False(WeChatPlay.FollowPopupIsUp());
                // The single showing of the first run is still the count, so nothing was shown and
                // counted in this one.
                Assert.Equal(1, QFWeChat.Instance.DataManager!.CurrentPopupShownCount);
            }
        );
    }

    /// <summary>
    /// The configuration is the same for both editions apart from the platform: with the lock
    /// switched off, Huawei still asks and Google goes straight on.
    /// </summary>
    [Theory]
    [InlineData("Google", false)]
    [InlineData("Huawei", true)]
    public void With_the_lock_switched_off_only_one_edition_still_asks_and_a_parent_without_WeChat_is_told_so(
        string edition,
        bool asks
    )
    {
        using var backend = new StandInBackend();
        backend.Document["wechatData"] = WeChatFeature.Part(backend);
        // No WeChat helper is provided here, unlike in the consent test, and that leads to the
        // message that WeChat is not installed.
        using var device = new Device
        {
            Language = "de",
            Config = backend
                .Config.With("runtime.buildInformationData.platform", edition)
                .With("runtime.baseInformationData.killParentsLock", true)
                .ToJsonString(),
            Prepare = (_, _) => QFLogger.Enable(typeof(WeChatModuleTests)),
        };
        device.Run(
            null,
            app =>
            {
                app.ToStartButton();
                app.WaitForAnswer(() => QFWeChat.Instance.PopupManager!.IsShowing).WaitForFollowPopup();
                if (asks)
                    app.FollowThroughTheLock();
                else
                {
                    // The same three steps that follow a tap elsewhere, here to show that no lock
                    // comes up for this edition.
                    app.Click("Picture").Step(3);
                    Assert.False(QFParentsLockManager.IsActiveAndVisible);
                }
                // Both editions meet here, with or without the lock.
                app.WaitForSmallPopup();
                Assert.Contains("WeChat ist auf diesem Gerät nicht installiert.", app.ShownTexts);
                Assert.True(QFBase.IsOnScreen);
                app.Click("Verstanden").Wait(1);
                Assert.False(QFBase.IsOnScreen);
                // Success is logged once even when the lock was skipped, so the flow behind it is
                // the same for both.
                Assert.Equal(1, app.Logged("WX_ParentsLockSuccess"));
            }
        );
    }

    /// <summary>
    /// A null error marks the slow picture, which is expected to arrive in the end; the other two
    /// are expected to fail with the given line.
    /// </summary>
    [Theory]
    [InlineData(WeChatFeature.MissingPopupImagePath, "Popup Image Request Failed With Code: 404")]
    [InlineData(WeChatFeature.BrokenPopupImagePath, "Popup image could not be decoded")]
    [InlineData(WeChatFeature.SlowPopupImagePath, null)]
    public void A_missing_broken_or_slow_picture_leaves_the_front_page_working(string path, string? error)
    {
        using var backend = new StandInBackend();
        var wechat = backend.Feature<WeChatFeature>();
        // The delay is long enough to keep the picture away while the front page is tried, until
        // the test releases it.
        wechat.SlowDelay = TimeSpan.FromMinutes(2);
        // Only the picture's address is replaced; the rest of the part stays valid, so the picture
        // is the one thing that can hold the popup back.
        backend.Document["wechatData"] = WeChatFeature.Part(backend).With("popupImageURL", backend.Url + path);
        using Device device = Logging(backend);
        device.Run(
            null,
            app =>
            {
                if (error is not null)
                {
                    app.ExpectError(error);
                    // A missing picture gives two error lines, the module's own and one with the
                    // HTTP status, and both have to be expected.
                    if (path == WeChatFeature.MissingPopupImagePath)
                        app.ExpectError("HTTP/1.1 404");
                }
                app.ToStartButton();
                Assert.False(WeChatPlay.FollowPopupIsUp());
                app.Click("Start").Wait(2.5f);
                // The page must react to Start while the picture is still outstanding or has
                // failed.
                Assert.False(HwIntro.Instance!.IsOnViewingCenter);
                if (error is not null)
                {
                    // The error is awaited first, then a further second passes, so a popup raised
                    // by the failed load would be seen.
                    app.WaitForAnswer(() => app.Logged(error) == 1).Wait(1);
                    Assert.False(WeChatPlay.FollowPopupIsUp());
                    Assert.False(QFBase.IsOnScreen);
                    return;
                }

                // The picture that comes late is shown then, over the slots, and closes as ever.
                wechat.SlowRelease.SetResult();
                app.WaitForAnswer(() => app.Logged("Popup image has been downloaded") == 1).WaitForFollowPopup();
                app.Click("Close").Wait(1);
                Assert.False(QFBase.IsOnScreen);
            }
        );
    }

    /// <summary>
    /// With a wechatData part the module becomes active and the waiting update is shown. Without
    /// the part the update must stay pending.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_update_that_is_pending_before_the_module_is_active_is_offered_once_it_is(bool wechatPart)
    {
        using var backend = new StandInBackend();
        backend.Document["updaterData"] = System.Text.Json.Nodes.JsonNode.Parse(
            """{"core":{"title":"Update","message":"New trucks are here.","buttonOkay":"Okay","buttonCancel":"Later","hasTwoButtons":true,"appStoreUrl":"https://store.example/haulworks"}}"""
        );
        if (wechatPart)
            backend.Document["wechatData"] = WeChatFeature.Part(backend);
        using Device device = Logging(backend);
        device.Run(
            null,
            app =>
            {
                app.ToStartButton();
                // The alert may already have been shown, and so be pending no longer, by the time
                // this is first checked. The log line covers that case.
                app.WaitForAnswer(() => QFUpdater.Instance!.IsAlertPending || app.Logged("Showing an alert.") > 0);
                if (wechatPart)
                    app.WaitForAnswer(() => app.Logged("Showing an alert.") == 1).Wait(0.5f);
                else
                    app.Wait(2);
                // The two checks are opposites: an update is either on screen or still waiting, so
                // it is neither lost nor offered too early.
                Assert.Equal(wechatPart, app.ShownTexts.Contains("New trucks are here."));
                Assert.Equal(!wechatPart, QFUpdater.Instance!.IsAlertPending);
            }
        );
    }

    /// <summary>
    /// Sends a list of webview messages from a fake page and compares the calls that reach the
    /// helper, then reports a successful share with the page open and with it closed.
    /// </summary>
    [Fact]
    public void A_page_s_requests_reach_WeChat_as_written_and_a_share_is_told_to_the_open_page_only()
    {
        var helper = new FakeWeChatHelper();
        var browser = new FakeBrowser();
        using var device = new Device
        {
            Prepare = (host, _) =>
            {
                host.Provide<IQFWeChatSDKHelper>(helper).Provide<IWebBrowser>(browser);
                QFLogger.Enable(typeof(WeChatModuleTests));
            },
        };
        device.Run(
            Play.BareScene,
            app =>
            {
                app.ExpectError("Missing parameters for WeChat sharing to moments");
                bool launched = false;
                QFBase.Instance.OnUtilitiesAndModulesLaunched += () => launched = true;
                QFBase.Instance.LaunchUtilitiesAndModules();
                // The launch finishes some time after the call, and the module must be up before
                // the page sends its requests.
                app.WaitUntil(() => launched);
                List<string> facade = [];
                QFBaseWeChatProxyManager.Instance.OnShareToFriendSucceed += () => facade.Add("friend");
                QFBaseWeChatProxyManager.Instance.OnShareToMomentsSucceed += () => facade.Add("moments");

                // A second proxy that is initialized later must not replace the instance in use,
                // or the handlers attached above would go unheard.
                var spare = new QF.WeChat.Core.Proxy.QFBaseWeChatProxy();
                spare.Initialize();
                Assert.NotSame(spare, QF.WeChat.Core.Proxy.QFBaseWeChatProxy.Instance);

                OpenWebView("https://pages.test/wechat");
                app.Step(2);
                FakePage page = browser.Latest;
                // Four of these nine get through. The others lack a value: an empty title, no
                // description, an empty imageUrl, no path, or no parameters at all. The first also
                // shows that the action's name may be in lower case.
                string[] messages =
                [
                    "webview://wechatshareurltofriend?title=%20Trucks%20&description=New&url=https%3A%2F%2Fx.test%2Fp&urlImage=https%3A%2F%2Fx.test%2Fi.png%3Fv%3D1%3Fw%3D2",
                    "webview://WeChatShareUrlToMoments?title=&description=New&url=u&urlImage=i",
                    "webview://WeChatShareUrlToFriend?title=T&url=u&urlImage=i",
                    "webview://WeChatShareImageUrlToFriend?imageUrl=https://x.test/a.png?b=1&c=2",
                    "webview://WeChatShareImageUrlToMoments?imageUrl=",
                    "webview://WeChatShareToFriend?data=data:image/png;base64,QUJD",
                    "webview://WeChatMiniProgram?id=gh_1&path=pages/index",
                    "webview://WeChatMiniProgram?id=gh_1",
                    "webview://WeChatShareToMoments",
                ];
                // Calls the module made while starting are left out of the comparison.
                int before = helper.Calls.Count;
                foreach (string message in messages)
                    page.Send(message);
                // Values arrive decoded and trimmed: "%20Trucks%20" becomes "Trucks", and the
                // picture's "?v=1?w=2" is cut to "?v=1". An imageUrl keeps its own query, so
                // "?b=1&c=2" stays whole, and a data address is reduced to the part after
                // "base64,".
                Assert.Equal(
                    [
                        "ShareUrlToFriend Trucks|New|https://x.test/p|https://x.test/i.png?v=1",
                        "ShareImageUrlToFriend https://x.test/a.png?b=1&c=2",
                        "ShareImageToFriend QUJD",
                        "OpenWeChatMiniProgram gh_1|pages/index",
                    ],
                    helper.Calls.Skip(before)
                );

                // The listener reports "1" for a share to moments and "0" for one to a friend, as
                // the two facade events show.
                QFWeChat.Instance.SDKManager!.Listener!.OnShareSucceedCallback("1");
                app.Step(3);
                Assert.Equal(["moments"], facade);
                // The page is told in two scripts: the first defines the function that raises the
                // event, the second calls it.
                Assert.Equal(
                    [
                        "function notify2H5(msg) {const event = new CustomEvent('AppNotify', {detail: msg,});window.dispatchEvent(event);}",
                        "notify2H5('wechat_sharing=WeChatShareToMoments')",
                    ],
                    page.Scripts
                );

                // Done closes the page, so the next share is heard by the facade but adds no
                // script to the two already there.
                app.Click("Done").Step();
                QFWeChat.Instance.SDKManager.Listener.OnShareSucceedCallback("0");
                app.Step(3);
                Assert.Equal(["moments", "friend"], facade);
                Assert.Equal(2, page.Scripts.Count);
            }
        );
    }

    /// <summary>
    /// While a small popup shows, a second request opens nothing new but its callback is kept. Once
    /// the popup is leaving, a new request gets a popup of its own.
    /// </summary>
    [Fact]
    public void A_small_popup_asked_for_while_one_shows_is_that_one_and_the_next_may_come_while_it_leaves()
    {
        using var device = new Device();
        device.Run(
            Play.BareScene,
            app =>
            {
                List<string> heard = [];
                QFWeChatCustomPopup.ShowOneButton("First", "OK", () => heard.Add("first"));
                app.WaitForSmallPopup();
                QFWeChatCustomPopup.ShowOneButton("Second", "Fine", () => heard.Add("second"));
                app.WaitForSmallPopup();
                Assert.Single(Scenes.FindAll<QFWeChatCustomPopup>());
                Assert.Contains("First", app.ShownTexts);
                Assert.DoesNotContain("Second", app.ShownTexts);

                app.Tap(Key.Escape).Step();
                // One key press answers both requests, in the order they were made, although the
                // text and button of the second never appeared.
                Assert.Equal(["first", "second"], heard);
                QFWeChatCustomPopup.ShowTwoButton("Third", "Yes", "No", ok => heard.Add("third " + ok));
                app.Step();
                // For a moment the leaving popup and the new one exist side by side; after the
                // wait below only the new one is left.
                Assert.Equal(2, Scenes.FindAll<QFWeChatCustomPopup>().Count);
                app.WaitForSmallPopup().Wait(0.6f);
                Assert.Single(Scenes.FindAll<QFWeChatCustomPopup>());

                app.Click("No").Wait(1);
                // The second button reports False, and the callbacks of the first popup are not
                // called again.
                Assert.Equal(["first", "second", "third False"], heard);
                Assert.Empty(Scenes.FindAll<QFWeChatCustomPopup>());
            }
        );
    }

    /// <summary>
    /// The configuration is turned into text once, when the device is built, while the back end's
    /// document can still be changed between runs. The helper is provided only if one is given.
    /// </summary>
    private static Device Logging(StandInBackend backend, IQFWeChatSDKHelper? helper = null) =>
        new()
        {
            Config = backend.Config.ToJsonString(),
            Prepare = (host, _) =>
            {
                if (helper is not null)
                    host.Provide(helper);
                QFLogger.Enable(typeof(WeChatModuleTests));
            },
        };
}
