/*
 * Drives the game's web view with a real Chromium and reads its notices as lines of text. Browse
 * starts a browser for one test; Run puts it into a Device as the IWebBrowser, plays the bare
 * scene and hands the script the app and the list that Record fills from the view's events.
 * Scripts open a page, click or evaluate JavaScript, and then wait, because answers come back
 * through callbacks while the game steps. WaitFor does that stepping. The list only grows, so
 * tests tell a new notice from an old one by counting.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;
using Haulworks.Desktop;
using QF.Base;
using QF.WeChat;
using QF.WeChat.Core.SDK;
using static QF.Base.WebView.QFBaseWebView;

namespace Haulworks.Tests;

/// <summary>The web view in the installed browser, against pages that the test serves on loopback.</summary>
public sealed class BrowserTests
{
    private const string AgentEnding = "/quillfen-com.quillfen.haulworks-1.0.0";

    /// <summary>
    /// Applies to each wait on its own, not to a whole test.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    [BrowserFact]
    public async Task A_page_shows_with_our_agent_and_follows_links_history_keys_messages_and_scripts()
    {
        using var server = new LoopbackServer(Serve);
        string home = server.Url + "/";
        await Browse(
            (app, heard) =>
            {
                Show(app, heard, home);
                Assert.EndsWith(AgentEnding, AgentOf(server.Requests.First()), StringComparison.Ordinal);
                Assert.False(app.Element("Back").Require<Button>().Interactable);

                // The three controls of the page from Serve are about 140 high and 10 apart, so y
                // 60, 210 and 360 hit the link, the field and the button.
                app.Click(OnPage(100, 60));
                WaitFor(app, () => heard.Contains($"loaded {server.Url}/second"));
                WaitFor(app, () => app.Element("Back").Require<Button>().Interactable);
                app.Click("Back");
                // The first load is still in the list, so going back shows as a second notice.
                WaitFor(app, () => heard.Count(notice => notice == "loaded " + home) == 2);

                app.Click(OnPage(100, 210)).Type("abc");
                app.Tap(Key.Backspace);
                app.Click(OnPage(100, 360));
                WaitFor(app, () => heard.Contains("message webview://share?title=A%20B share title=A B"));

                string? typed = null;
                string? greeting = null;
                // Results come later through the callbacks. This one is asked for first, and the
                // check below relies on its answer coming no later than the greeting's.
                EvaluateJavaScript("document.getElementById('field').value", result => typed = result.Data);
                // The greeting is asked for inside the callback, when the function is on the page.
                AddJavaScript(
                    "function greet(name) { return 'hello ' + name; }",
                    _ => EvaluateJavaScript("greet('you')", result => greeting = result.Data)
                );
                WaitFor(app, () => greeting is not null);
                Assert.Equal(("ab", "hello you"), (typed, greeting));

                app.Click("Done");
                Assert.Equal("closed " + home, heard[^1]);
            }
        );
    }

    [BrowserFact]
    public async Task A_link_that_sends_a_message_can_be_clicked_again_and_the_page_still_listens()
    {
        using var backend = new StandInBackend();
        string page = backend.Url + NewsFeature.PagePath("film");
        await Browse(
            (app, heard) =>
            {
                Show(app, heard, page);
                // The list keeps the first message, so the second click must bring the count to 2;
                // a link that works only once runs out of time.
                for (int click = 1; click <= 2; click++)
                {
                    ClickOnPage(app, "[data-message*=LinkTap]");
                    WaitFor(
                        app,
                        () => heard.Count(notice => notice.StartsWith("message", StringComparison.Ordinal)) == click
                    );
                }
                Assert.StartsWith(
                    "message webview://NewsPageLinkTap?TileID=film-store",
                    heard[^1],
                    StringComparison.Ordinal
                );

                // The page's scripts reach the same door, but only with an address of the message scheme.
                string? answer = null;
                EvaluateJavaScript("__haulworksMessage('https://elsewhere.example/')", result => answer = result.Data);
                WaitFor(app, () => answer is not null);
                // A message let through by mistake could come after the answer; these steps give
                // it time to show in the count.
                app.Step(5);
                Assert.Equal("false", answer);
                Assert.Equal(2, heard.Count(notice => notice.StartsWith("message", StringComparison.Ordinal)));
            }
        );
    }

    [BrowserFact]
    public async Task Cookies_go_after_a_view_that_asks_for_it()
    {
        using var server = new LoopbackServer(Serve);
        string home = server.Url + "/";
        await Browse(
            (app, heard) =>
            {
                string? cookies = null;
                void Open(bool clearAfter)
                {
                    OpenCustomizedWebView(home, new() { ClearCookiesAfterShow = clearAfter });
                    // One more load than closings means that the view now open has loaded: on the
                    // second opening, 2 loaded against 1 closed.
                    WaitFor(
                        app,
                        () =>
                            heard.Count(notice => notice == "loaded " + home)
                            == heard.Count(notice => notice.StartsWith("closed", StringComparison.Ordinal)) + 1
                    );
                }
                void Read() => EvaluateJavaScript("document.cookie", result => cookies = result.Data);

                Open(clearAfter: false);
                EvaluateJavaScript("document.cookie = 'seen=1'", _ => { });
                Read();
                WaitFor(app, () => cookies == "seen=1");
                app.Click("Done");

                // The cookie must have outlived the first view and still be there in this one,
                // since clearing comes only after it closes.
                Open(clearAfter: true);
                // Drops the previous answer, or the wait below would be satisfied with it at once.
                cookies = null;
                Read();
                WaitFor(app, () => cookies == "seen=1");
                app.Click("Done");

                Open(clearAfter: false);
                cookies = null;
                Read();
                // Waits for any answer and leaves the value to the check, so a cookie that stayed
                // is named in the failure instead of ending in a timeout.
                WaitFor(app, () => cookies is not null);
                Assert.Equal("", cookies);
            }
        );
    }

    [BrowserFact]
    public async Task A_dead_server_leaves_a_view_that_closes()
    {
        string dead = $"http://127.0.0.1:{FreePort()}/";
        await Browse(
            (app, heard) =>
            {
                // Logging is turned on first, since an empty log would pass the check at the end
                // whatever happened.
                QFLogger.Enable(typeof(BrowserTests));
                OpenWebView(dead + "?token=T-secret");
                WaitFor(app, () => heard.Exists(notice => notice.StartsWith("error net::", StringComparison.Ordinal)));
                app.Click("Done");
                Assert.Equal("closed " + dead + "?token=T-secret", heard[^1]);
                // The failure is logged, and the query with it would carry the token into a report.
                Assert.DoesNotContain(app.LogLines, line => line.Contains("secret", StringComparison.Ordinal));
                app.Step(10);
            }
        );
    }

    [BrowserFact]
    public async Task A_killed_browser_closes_the_view_and_its_profile_goes_with_it()
    {
        // Started here and not through Browse, because the test needs the process id and, at the
        // end, the profile folder.
        await using Chromium own = await Chromium.LaunchAsync(Chromium.Find(null)!);
        int processId = own.ProcessId;
        using var server = new LoopbackServer(Serve);
        string home = server.Url + "/";
        Run(
            own,
            (app, heard) =>
            {
                OpenWebView(home);
                WaitFor(app, () => heard.Contains("loaded " + home));
                Process.GetProcessById(processId).Kill();
                WaitFor(app, () => heard[^1] == "closed " + home);

                // The next view finds no browser either, and goes the same way rather than hang.
                OpenWebView(home);
                WaitFor(app, () => heard.Count(notice => notice == "closed " + home) == 2);
                app.Step(10);
            }
        );
        // Disposed by hand so that the folder can be checked afterwards; the await using above
        // disposes once more, which Chromium has to bear.
        await own.DisposeAsync();
        Assert.False(Directory.Exists(own.Profile));
    }

    [BrowserFact]
    public async Task The_WeChat_page_of_the_back_end_shares_through_the_module_and_hears_that_it_succeeded()
    {
        using var backend = new StandInBackend();
        string page = backend.Url + WeChatFeature.PagePath;
        string picture = backend.Url + WeChatFeature.PopupImagePath;
        var helper = new FakeWeChatHelper();
        await Browse(
            (app, heard) =>
            {
                bool launched = false;
                // Subscribed before the launch, so that the event can't slip by.
                QFBase.Instance.OnUtilitiesAndModulesLaunched += () => launched = true;
                QFBase.Instance.LaunchUtilitiesAndModules();
                app.WaitUntil(() => launched);
                Show(app, heard, page);

                ClickOnPage(app, "#friend");
                // Waits for the call by its first word and compares the whole line afterwards, so
                // a wrong title or address shows up as such and not as a timeout.
                WaitFor(
                    app,
                    () => helper.Calls.Exists(call => call.StartsWith("ShareUrlToFriend", StringComparison.Ordinal))
                );
                Assert.Contains($"ShareUrlToFriend Haulworks|新卡车来了|{page}|{picture}", helper.Calls);
                ClickOnPage(app, "#picture");
                WaitFor(app, () => helper.Calls.Contains($"ShareImageUrlToFriend {picture}?size=large&from=page"));

                // Plays the SDK's part by reporting success to the listener directly.
                QFWeChat.Instance.SDKManager!.Listener!.OnShareSucceedCallback("0");
                string? shown = null;
                WaitFor(
                    app,
                    () =>
                    {
                        // The page takes in the news in its own time, so the question is put again
                        // on each round, and the steps let an answer arrive before the comparison.
                        EvaluateJavaScript(
                            "document.getElementById('shared').dataset.detail",
                            result => shown = result.Data
                        );
                        app.Step(5);
                        return shown == "wechat_sharing=WeChatShareToFriend";
                    }
                );
            },
            host => host.Provide<IQFWeChatSDKHelper>(helper)
        );
    }

    /// <summary>Clicks the middle of a page's element with the pointer, where the page says that it lies.</summary>
    private static void ClickOnPage(App app, string selector)
    {
        string? box = null;
        EvaluateJavaScript(
            $"JSON.stringify(document.querySelector('{selector}').getBoundingClientRect())",
            result => box = result.Data
        );
        // The result may be the JSON object itself or a JSON string that holds it; a leading quote
        // tells which, and the string is unpacked once more.
        WaitFor(app, () => box is not null);
        using JsonDocument rect = JsonDocument.Parse(
            box!.StartsWith('"') ? JsonSerializer.Deserialize<string>(box)! : box
        );
        float Read(string name) => rect.RootElement.GetProperty(name).GetSingle();
        Vector2 at = OnPage(Read("x") + Read("width") / 2, Read("y") + Read("height") / 2);
        // As a hand does it: the pointer comes to rest on the element, then presses and lets go a moment later.
        app.MoveTo(at);
        RealPause(app, 0.3);
        app.Press(at);
        RealPause(app, 0.1);
        app.Release();
    }

    /// <summary>
    /// Keeps stepping the game, because a bare sleep would also stop it from passing the pointer on
    /// to the browser.
    /// </summary>
    private static void RealPause(App app, double seconds)
    {
        var waited = Stopwatch.StartNew();
        while (waited.Elapsed.TotalSeconds < seconds)
        {
            Thread.Sleep(10);
            app.Step();
        }
    }

    /// <summary>
    /// Hidden views count as well, and Single throws unless there is exactly one.
    /// </summary>
    private static WebPageView View => Scenes.FindAll<WebPageView>(includeInactive: true).Single();

    /// <summary>The screen pixel of a point that the page counts from its upper left corner.</summary>
    private static Vector2 OnPage(float x, float y)
    {
        // The page counts y downwards and the screen upwards: with the view's top at 700, page y
        // 60 is screen y 640. One page pixel is taken as one screen pixel.
        Rect shown = View.RectTransform.ScreenRect;
        return new(shown.Min.X + x, shown.Max.Y - y);
    }

    /// <summary>
    /// Trim takes off the carriage return that splitting at the line feed leaves behind; with it,
    /// the check of the ending would fail.
    /// </summary>
    private static string AgentOf(string request) =>
        request.Split('\n').First(line => line.StartsWith("User-Agent:", StringComparison.OrdinalIgnoreCase)).Trim();

    /// <summary>
    /// Anything but /second gets the first page, including requests that the browser makes by
    /// itself.
    /// </summary>
    private static string? Serve(string request)
    {
        string body = request.StartsWith("GET /second", StringComparison.Ordinal)
            ? "<!doctype html><title>Second</title><p>Second</p>"
            : """
                <!doctype html><title>Loopback</title>
                <style>body { margin: 0 } a, input, button { display: block; width: 100%; height: 140px; margin: 0 0 10px }</style>
                <a href="/second">Next</a>
                <input id="field">
                <button onclick="location.href = 'webview://share?title=A%20B'">Share</button>
                """;
        // The length is given in bytes, not characters, and must match the body for the browser to
        // read it whole.
        return $"HTTP/1.1 200 OK\r\nContent-Type: text/html; charset=utf-8\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\nConnection: close\r\n\r\n{body}";
    }

    /// <summary>
    /// Port 0 lets the system choose a free one. The listener is disposed on return, so nothing
    /// listens there when the page is asked for.
    /// </summary>
    private static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    /// <summary>The browser works in real time, so the game waits for it in real time.</summary>
    private static void WaitFor(
        App app,
        Func<bool> condition,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        var waited = Stopwatch.StartNew();
        // The condition is tested first and then again after each pause, so it must bear being run
        // many times. The step in between lets the browser's news reach the game. On failure the
        // message quotes the source text of the condition.
        while (!condition())
        {
            if (waited.Elapsed > Patience)
                Assert.Fail(
                    $"Waited in vain for {what}: {string.Join("\n", app.LogLines.Where(line => !line.Contains("QFBase", StringComparison.Ordinal)).TakeLast(8))} agent {View.Page?.UserAgent} picture {View.Page?.Picture?.Width}"
                );
            Thread.Sleep(10);
            app.Step();
        }
    }

    /// <summary>
    /// Tests match these lines by their first word or in full, so a change of wording here breaks
    /// them. It has to run before a view is opened, or the first notices are missed.
    /// </summary>
    private static List<string> Record()
    {
        List<string> heard = [];
        OnWebViewPageLoaded += url => heard.Add("loaded " + url);
        OnWebViewErrorReceived += error => heard.Add("error " + error);
        OnWebViewClosed += url => heard.Add("closed " + url);
        OnWebViewMessageReceived += (raw, path, args) =>
            heard.Add($"message {raw} {path} {string.Join(",", args.Select(pair => $"{pair.Key}={pair.Value}"))}");
        return heard;
    }

    /// <summary>Opens a page and waits until it has loaded and been drawn.</summary>
    private static void Show(App app, List<string> heard, string address)
    {
        OpenWebView(address);
        // Waits for the picture too, as loading alone does not show that the page was drawn. An
        // address loaded before already has its notice in the list, so this suits only the first
        // visit.
        WaitFor(app, () => heard.Contains("loaded " + address) && View.Page?.Picture is not null);
    }

    /// <summary>Plays the bare scene on a browser of the test's own, which goes when the script ends.</summary>
    private static async Task Browse(Action<App, List<string>> script, Action<Host>? prepare = null)
    {
        // Find can't give null here, since BrowserFact skips the test where it does.
        await using Chromium own = await Chromium.LaunchAsync(Chromium.Find(null)!);
        Run(own, script, prepare);
    }

    /// <summary>Plays the bare scene with the web view on the running browser, and hands the script what the view tells.</summary>
    private static void Run(Chromium running, Action<App, List<string>> script, Action<Host>? prepare = null)
    {
        using var device = new Device
        {
            Prepare = (host, _) =>
            {
                host.Provide<IWebBrowser>(new ChromiumBrowser(running));
                // Comes before the scene is played, so a test can put in services of its own, such
                // as a fake helper.
                prepare?.Invoke(host);
            },
        };
        device.Run(Play.BareScene, app => script(app, Record()));
    }
}
