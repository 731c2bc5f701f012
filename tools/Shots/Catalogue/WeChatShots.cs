/*
 * Photographs the WeChat module's popups and its web page, with fakes in place of the SDK and the
 * back end. WithPart makes the popup shots: it puts the module's data into the back end's document
 * and, where asked, sets a language or provides the fake SDK helper. Their scripts first wait for
 * the follow popup and go on from there. Page stands apart because it launches the modules itself
 * and needs a browser, for which RealTime steps the game by the clock.
 */
using System.Diagnostics;
using QF.Base;
using QF.Base.WebView;
using QF.WeChat;
using QF.WeChat.Core.SDK;

namespace Haulworks.Tools;

/// <summary>The WeChat module's screens, as the stand-in back end has them show.</summary>
internal sealed class WeChatShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            WithPart(
                "wechat-follow-popup",
                (app, snap) =>
                {
                    app.WaitForFollowPopup().Wait(0.5f);
                    snap("");
                    // No SDK helper is provided for this shot, and following then ends in the
                    // small popup that the second picture shows.
                    app.FollowThroughTheLock().WaitForSmallPopup().Wait(0.3f);
                    snap("-not-installed");
                }
            ),
            WithPart(
                "wechat-not-installed-de",
                (app, snap) =>
                {
                    app.WaitForFollowPopup().FollowThroughTheLock().WaitForSmallPopup().Wait(0.3f);
                    snap("");
                },
                language: "de"
            ),
            WithPart(
                "wechat-open-wechat",
                (app, snap) =>
                {
                    app.WaitForFollowPopup().FollowThroughTheLock();
                    // The script plays WeChat's part and calls the listener itself; the custom
                    // popup that comes in answer is awaited before the picture.
                    QFWeChat.Instance.SDKManager!.Listener!.OnOneTimeSubscriptionMessageConfirmedCallback("open-1");
                    app.WaitForAnswer(() => QF.WeChat.Core.UI.QFWeChatCustomPopup.Current is not null)
                        .WaitForSmallPopup()
                        .Wait(0.3f);
                    snap("");
                },
                installed: true
            ),
            WithPart(
                "wechat-game-reward",
                (app, snap) =>
                {
                    app.WaitForFollowPopup().Click("Close").Wait(1);
                    // The follow popup has been closed by now, so it does not stand in the way of
                    // the reward popup.
                    QFWeChat.Instance.AnimateInGameRewardsUnlockedPopup();
                    app.WaitForSmallPopup().Wait(0.3f);
                    snap("");
                }
            ),
            Page(),
        ];

    /// <summary>The page that the back end names for followers, in the web view, after it has heard of a share.</summary>
    private static Shot Page()
    {
        // Shared by two lambdas: Serve fills it in from the back end's address, and the script
        // reads it when it opens the page. Serve therefore has to run first.
        string page = "";
        return new Shot(
            "wechat-page",
            Play.BareScene,
            (app, snap) =>
            {
                bool launched = false;
                // The handler is attached before the launch, so that the event cannot pass
                // unheard; the page's load below is handled the same way.
                QFBase.Instance.OnUtilitiesAndModulesLaunched += () => launched = true;
                QFBase.Instance.LaunchUtilitiesAndModules();
                app.WaitUntil(() => launched);
                bool loaded = false;
                QFBaseWebView.OnWebViewPageLoaded += _ => loaded = true;
                QFBaseWebView.OpenWebView(page);
                RealTime(app, () => loaded, seconds: 2);
                QFWeChat.Instance.SDKManager!.Listener!.OnShareSucceedCallback("1");
                // The condition holds from the start, so this only lets 1.5 seconds pass after the
                // share is reported.
                RealTime(app, () => true, seconds: 1.5f);
                snap("");
                (Host.Current.Find<IWebBrowser>() as IDisposable)?.Dispose();
            }
        )
        {
            Serve = backend => page = backend.Url + WeChatFeature.PagePath,
            Prepare = (host, _) =>
                host.Provide<IQFWeChatSDKHelper>(new FakeWeChatHelper())
                    .Provide<IWebBrowser>(
                        Chromium.Find(null) is null ? new FakeBrowser() : new ChromiumBrowser(() => null)
                    ),
        };
    }

    /// <summary>The browser works in real time: steps the game until the condition holds and the time has passed.</summary>
    private static void RealTime(App app, Func<bool> condition, float seconds)
    {
        // With seconds at 2, a condition met after 1 second ends the loop at about 2, and one met
        // after 3 ends it at about 3. After 30 seconds it ends without an error even if the
        // condition never held, and the caller goes on.
        var waited = Stopwatch.StartNew();
        while (
            waited.Elapsed < TimeSpan.FromSeconds(30)
            && (!condition() || waited.Elapsed < TimeSpan.FromSeconds(seconds))
        )
        {
            // The pause gives the browser real time to work between steps.
            Thread.Sleep(20);
            app.Step();
        }
    }

    private static Shot WithPart(
        string name,
        Action<App, Action<string>> script,
        string? language = null,
        bool installed = false
    ) =>
        new(name, StartScene: null, script)
        {
            Serve = backend => backend.Document["wechatData"] = WeChatFeature.Part(backend),
            Prepare = (host, _) =>
            {
                // Null leaves the host's language as it is.
                if (language is not null)
                    host.Language = language;
                if (installed)
                    host.Provide<IQFWeChatSDKHelper>(new FakeWeChatHelper());
            },
        };
}
