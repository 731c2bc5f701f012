/*
 * Drives the web view through its static calls and events against a fake browser, on a simulated
 * device. Run builds the device, puts the FakeBrowser in place and hands the script both the app
 * and that browser. Record subscribes to the view's events and turns them into lines of text in
 * one list, so a test can check which notices came and in what order. A script normally records,
 * opens a page, waits until the fake has loaded it, then reads browser.Latest for what the view
 * did to its page. Record has to come before the opening, because the "opened" notice is raised
 * inside that call.
 */
using QF.Base.WebView;
using QFCommon;
using static QF.Base.WebView.QFBaseWebView;

namespace Haulworks.Tests;

public class WebViewTests
{
    private const string Page = "https://pages.test/about";
    /// <summary>
    /// What the view adds to the browser's own agent. The tests compare the whole string,
    /// FakeBrowser.Agent plus this, so an ending that is missing or added twice fails.
    /// </summary>
    private const string AgentEnding = "/quillfen-com.quillfen.haulworks-1.0.0";

    [Fact]
    public void A_view_is_announced_at_once_refuses_a_second_and_closes_by_Done() =>
        Run(
            (app, browser) =>
            {
                List<string> heard = Record();
                OpenWebView(Page);
                // No step has run yet, so the notice must come from within OpenWebView itself. The
                // load comes later, which is why the next check has to wait for it.
                Assert.Equal(["opened " + Page], heard);

                // The error is announced before the call that logs it. The refused address must
                // leave no trace: the list of notices and the page's loads below name only the
                // first page.
                app.ExpectError("WebView is already in use");
                OpenWebView("https://pages.test/other");
                app.WaitUntil(() => heard.Contains("loaded " + Page));
                Assert.Equal(["opened " + Page, "started " + Page, "loaded " + Page], heard);
                Assert.Equal([Page], browser.Latest.Loads);
                Assert.Equal(FakeBrowser.Agent + AgentEnding, browser.Latest.AgentGiven);
                // Only one page has been loaded, so there is nothing to go back to.
                Assert.False(app.Element("Back").Require<Button>().AcceptsInput);

                app.Click("Done");
                Assert.Equal("closed " + Page, heard[^1]);
                Assert.True(browser.Latest.Disposed);
                // The closing notice and the disposal are checked straight after the click, but
                // the overlay object is looked for only once a step has passed.
                app.Step();
                Assert.DoesNotContain(Scenes.FindAll<QFBaseWebViewOverlay>(), overlay => overlay.Object.Exists());

                // The agent is known now, so the next view loads at once, and its agent ends the same way, once.
                OpenCustomizedWebView("https://pages.test/next", null);
                Assert.Equal(["https://pages.test/next"], browser.Latest.Loads);
                Assert.Equal(FakeBrowser.Agent + AgentEnding, browser.Latest.AgentGiven);
            }
        );

    [Fact]
    public void A_page_is_logged_without_its_query() =>
        Run(
            (app, browser) =>
            {
                QFLogger.Enable(typeof(WebViewTests));
                List<string> heard = Record();
                // The address carries both a query and a fragment. The expected line must end
                // right after "/page", so neither part may follow it, and the search for "secret"
                // covers the whole log, not just that line.
                OpenWebView("https://pages.test/page?token=T-secret#top");
                app.WaitUntil(() => heard.Any(notice => notice.StartsWith("loaded", StringComparison.Ordinal)));

                Assert.Contains(
                    app.LogLines,
                    line => line.EndsWith("url: https://pages.test/page", StringComparison.Ordinal)
                );
                Assert.DoesNotContain(app.LogLines, line => line.Contains("secret"));
            }
        );

    [Fact]
    public void Without_a_browser_only_web_and_store_addresses_leave_the_app() =>
        Run(
            (app, browser) =>
            {
                browser.IsAvailable = false;
                // Collects the addresses handed to the system, and is compared below as a plain
                // sequence of strings.
                var system = new SystemBrowser();
                Host.Current.Provide<IAddressOpener>(system);
                List<string> heard = Record();
                // The last three must be turned down. On Unix, .NET parses "/bin/sh" as an
                // absolute file address, so a check that asks only whether an address is absolute
                // would let it through.
                string[] addresses =
                [
                    "https://example.org/a",
                    "market://details?id=a",
                    "file:///etc/passwd",
                    "javascript:go()",
                    "/bin/sh",
                ];
                foreach (string address in addresses)
                    OpenWebView(address);

                Assert.Equal(["https://example.org/a", "market://details/?id=a"], system);
                Assert.Equal(["in browser https://example.org/a", "in browser market://details?id=a"], heard);
                Assert.Empty(browser.Pages);

                // With a browser present, a file address is refused with an error and no view is
                // left open, so the valid page after it can open normally.
                browser.IsAvailable = true;
                app.ExpectError("Only web pages can be shown");
                OpenWebView("file:///etc/passwd");
                Assert.False(IsOpen);
                OpenWebView(Page);
                // Asked for while the first page is still on its way. The two extra steps after
                // the load give a wrongly accepted address time to show up in Loads.
                OpenPageInCurrentWebView("javascript:steal()");
                app.WaitUntil(() => heard.Contains("loaded " + Page)).Step(2);
                Assert.Equal([Page], browser.Latest.Loads);
            }
        );

    /// <summary>
    /// The parameter's name and value match in any case, and after percent-decoding: %2D is the
    /// hyphen. Of two values the first wins. A number is refused with an error, although .NET's
    /// enum parsing would accept "1". The same words in the path do not count, and a blank address
    /// gives FollowApp without an error.
    /// </summary>
    [Theory]
    [InlineData("https://a.test/?x=1&WEBVIEW-ORIENTATION=Landscape", WebViewOrientation.Landscape, false)]
    [InlineData(
        "https://a.test/?webview-orientation=portrait&webview-orientation=landscape",
        WebViewOrientation.Portrait,
        false
    )]
    [InlineData("https://a.test/?webview%2Dorientation=PORTRAIT", WebViewOrientation.Portrait, false)]
    [InlineData("https://a.test/?webview-orientation=followapp", WebViewOrientation.FollowApp, false)]
    [InlineData("https://a.test/?webview-orientation=sideways", WebViewOrientation.FollowApp, true)]
    [InlineData("https://a.test/?webview-orientation=1", WebViewOrientation.FollowApp, true)]
    [InlineData("https://a.test/webview-orientation=Landscape", WebViewOrientation.FollowApp, false)]
    [InlineData(" ", WebViewOrientation.FollowApp, false)]
    public void A_page_may_name_its_orientation_in_its_query(string url, WebViewOrientation expected, bool malformed) =>
        Play.Bare(app =>
        {
            if (malformed)
                app.ExpectError($"Failed to parse orientation \"{url.Split('=')[^1]}\" in url: {url.Split('?')[0]}");
            Assert.Equal(expected, QFBaseWebViewOrientationHelper.GetWebViewOrientationFromUrl(url));
        });

    [Fact]
    public void A_page_that_wants_landscape_turns_a_portrait_app_before_it_shows_and_back_before_it_reports() =>
        Run(
            (app, browser) =>
            {
                List<string> heard = Record();
                // Subscribed after the handlers of Record, so on closing its line follows the
                // "closed" line with the address and is the last one heard. It captures the
                // orientation at the moment of the report.
                OnWebViewClosed += _ => heard.Add($"closed in {Screen.Orientation}");
                OpenWebView("https://a.test/?lang=en&WEBVIEW-ORIENTATION=Landscape");
                app.WaitUntil(() => browser.Latest.Loads.Count > 0);
                Assert.Equal(ScreenOrientation.LandscapeLeft, Screen.Orientation);
                Assert.Equal((false, true), (Shown("Portrait toolbar"), Shown("Landscape toolbar")));

                app.Click("Done");
                // Nothing may be reported in the click's own call, because the app has to turn
                // back to portrait first. The wait below lets that turn finish.
                Assert.DoesNotContain(heard, notice => notice.StartsWith("closed", StringComparison.Ordinal));
                app.WaitUntil(() => !IsOpen);
                Assert.Equal("closed in Portrait", heard[^1]);

                // A view that need not turn reports its closing in the same call, its cookies cleared before and after.
                var config = new QFBaseWebViewConfig
                {
                    WebViewOrientation = WebViewOrientation.Portrait,
                    ClearCookiesBeforeShow = true,
                    ClearCookiesAfterShow = true,
                };
                OpenCustomizedWebView(Page, config);
                // The first clearing happens inside the opening call, before the page has loaded;
                // the one on closing brings the count to 2. Latest still gives the closed page, so
                // the count can be read after the view has gone.
                Assert.Equal(1, browser.Latest.CookieClearings);
                app.WaitUntil(() => browser.Latest.Loads.Count > 0).Click("Done");
                Assert.Equal(("closed in Portrait", false, 2), (heard[^1], IsOpen, browser.Latest.CookieClearings));
            },
            screen: (720, 1280)
        );

    [Fact]
    public void The_page_closes_the_view_and_shows_or_hides_its_arrows_by_message() =>
        Run(
            (app, browser) =>
            {
                List<string> heard = Record();
                OpenWebView(Page);
                app.WaitUntil(() => browser.Latest.Loads.Count > 0);
                // Without DynamicToolbarNavigationButtons the message is passed on to listeners
                // but does not hide the arrows, as the check on Back shows.
                browser.Latest.Send("webview://hideNavigationButtons");
                // The query becomes decoded arguments: "title=A%20B" gives "A B", and "plain",
                // which has no "=", gives an empty value.
                browser.Latest.Send("webview://share?title=A%20B&plain");
                Assert.True(app.Element("Back").IsActiveInScene);
                Assert.Equal(
                    [
                        "message webview://hideNavigationButtons hideNavigationButtons ",
                        "message webview://share?title=A%20B&plain share title=A B,plain=",
                    ],
                    heard.Where(notice => notice.StartsWith("message", StringComparison.Ordinal))
                );

                // The view is gone before the home message would be passed on.
                browser.Latest.Send("webview://home");
                Assert.Equal("closed " + Page, heard[^1]);

                // The disabled forward button starts hidden while Back shows. It is not locked
                // that way: the show message further down brings up both.
                OpenCustomizedWebView(
                    Page,
                    new() { DynamicToolbarNavigationButtons = true, DisableToolbarForwardButton = true }
                );
                app.WaitUntil(() => browser.Latest.Loads.Count > 0);
                Assert.Equal((true, false), (Shown("Back"), Shown("Forward")));
                browser.Latest.Send("webview://hideNavigationButtons");
                Assert.Equal((false, false), (Shown("Back"), Shown("Forward")));
                browser.Latest.Send("webview://showNavigationButtons");
                Assert.Equal((true, true), (Shown("Back"), Shown("Forward")));
            }
        );

    [Fact]
    public void The_arrows_follow_the_history_in_the_colours_given() =>
        Run(
            (app, browser) =>
            {
                Color text = Color.Hex(0x224466);
                // Only the text and background colours are given, so the disabled colour of the
                // arrows must fall back to the toolbar's default.
                OpenCustomizedWebView(Page, new() { ToolbarColorConfig = new(text, Color.White) });
                app.WaitUntil(() => browser.Latest.Loads.Count > 0).Step();
                Button back = app.Element("Back").Require<Button>();
                Button forward = app.Element("Forward").Require<Button>();
                Assert.Equal((false, false), (back.Interactable, forward.Interactable));
                Assert.Equal(
                    new WidgetColors(text, text, QFBaseWebViewToolbarCustomVisual.DefaultDisabledButtonColor),
                    back.Colors
                );

                // Acts as a link followed within the page: the history now holds two addresses,
                // with the second one current. Going back then disables Back and enables Forward.
                // The arrows are read a step after each change.
                browser.Latest.Load("https://pages.test/followed");
                app.Step();
                Assert.Equal((true, false), (back.Interactable, forward.Interactable));
                app.Click(back.Object).Step();
                Assert.Equal((false, true), (back.Interactable, forward.Interactable));
                Assert.Equal(Page, browser.Latest.Url);
            }
        );

    [Fact]
    public void Until_the_browser_tells_its_agent_the_view_waits_behind_its_loading_text() =>
        Run(
            (app, browser) =>
            {
                browser.TellsAgent = false;
                List<string> heard = Record();
                // The dots in the text are dropped, the one in the middle too, and the view adds
                // its own: "Lo.ading..." shows as "Loading" followed by none to three dots in
                // turn.
                OpenCustomizedWebView(Page, new() { LoadingIndicatorText = "Lo.ading..." });
                // Replaces the address while the view still waits for the agent, so nothing may
                // load yet; the closing notice must then name this address and not Page.
                OpenPageInCurrentWebView("https://pages.test/instead");
                Text loading = app.Element("Loading").Require<Text>();
                List<string> shown = [loading.Value];
                // Notes the text only when it differs from the last one noted. The 130 frames must
                // bring at least five changes, or the slice of six below fails.
                for (int frame = 0; frame < 130; frame++, app.Step())
                    if (loading.Value != shown[^1])
                        shown.Add(loading.Value);
                Assert.Equal(["Loading", "Loading.", "Loading..", "Loading...", "Loading", "Loading."], shown[..6]);
                Assert.Empty(browser.Latest.Loads);

                // Without a toolbar yet, the back key is the way out; it reports the address that was to be shown.
                app.Tap(Key.Escape);
                Assert.Equal("closed https://pages.test/instead", heard[^1]);
            }
        );

    [Fact]
    public void A_browser_that_goes_away_closes_the_view() =>
        Run(
            (app, browser) =>
            {
                List<string> heard = Record();
                OpenWebView(Page);
                app.WaitUntil(() => browser.Latest.Loads.Count > 0);
                // The error comes first and the closing right after it, both within this call.
                // Opening again then proves that the lost view no longer counts as in use.
                browser.Latest.Lose();
                Assert.Equal(["error The browser has gone.", "closed " + Page], heard[^2..]);
                OpenWebView(Page);
                Assert.True(IsOpen);
            }
        );

    /// <summary>
    /// Searches the trees of the canvases, hidden elements included, and looks for an active one of
    /// that name. False means either hidden or not there at all.
    /// </summary>
    private static bool Shown(string name) =>
        Scenes
            .FindAll<Canvas>()
            .SelectMany(canvas => canvas.Object.Tree())
            .Any(element => element.Name == name && element.IsActiveInScene);

    /// <summary>
    /// The list it returns keeps growing as events fire, so a test can hold on to it and look at
    /// its end.
    /// </summary>
    private static List<string> Record()
    {
        List<string> heard = [];
        OnWebViewOpened += url => heard.Add("opened " + url);
        OnWebViewPageStarted += url => heard.Add("started " + url);
        OnWebViewPageLoaded += url => heard.Add("loaded " + url);
        OnWebViewErrorReceived += error => heard.Add("error " + error);
        OnWebViewClosed += url => heard.Add("closed " + url);
        OnURLOpenedInBrowser += url => heard.Add("in browser " + url);
        // Arguments are written as key=value and joined by commas. A message without arguments
        // therefore ends in a space after its path.
        OnWebViewMessageReceived += (raw, path, args) =>
            heard.Add($"message {raw} {path} {string.Join(",", args.Select(pair => $"{pair.Key}={pair.Value}"))}");
        return heard;
    }

    /// <summary>
    /// Gives the script a device and a fake browser of its own. The screen is landscape unless a
    /// size is passed; the test of turning passes a portrait one, since otherwise there would be
    /// nothing to turn.
    /// </summary>
    private static void Run(Action<App, FakeBrowser> script, (int Width, int Height)? screen = null)
    {
        using var device = new Device
        {
            Prepare = (host, _) => host.Provide<IWebBrowser>(new FakeBrowser()),
            ScreenSize = screen ?? (1280, 720),
        };
        // Provided is read when the script starts, not when this lambda is made, so that it yields
        // the browser put in place for this device.
        device.Run(Play.BareScene, app => script(app, FakeBrowser.Provided));
    }

    [Fact]
    public void The_console_lists_the_debugging_command_and_it_opens_the_pages_to_the_developer_s_tools() =>
        Run(
            (app, browser) =>
            {
                QFBaseWebViewCommands.RegisterWebViewCommands();
                // Registering twice must still leave a single command, which Assert.Single checks.
                // Registering alone must not switch debugging on; only running the command does.
                QFBaseWebViewCommands.RegisterWebViewCommands();
                Assert.Single(DevConsole.Commands, command => command.Name == "EnableWebViewDebugging");
                Assert.False(browser.ContentDebugging);

                Assert.True(DevConsole.Run("EnableWebViewDebugging"));
                Assert.True(browser.ContentDebugging);
                Assert.Contains(
                    "Webview Debugging enable, connect device to a pc and use Chrome for debugging android builds or "
                        + "Safari to debug iOS. Full instructions at: "
                        + QFBaseWebViewCommands.DocumentationLink,
                    string.Join("\n", app.LogLines)
                );
            }
        );
}
