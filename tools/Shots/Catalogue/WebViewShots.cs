/*
 * Photographs the web view showing a page and while it is still waiting for one. ShowPage serves
 * its page from a local server and hands the opening to SnapLoaded, which steps the game by the
 * clock until the browser has loaded and drawn it. ProvideBrowser and SnapLoaded are public and
 * belong together: the browser has to be provided in Prepare before a script can open a page.
 */
using System.Diagnostics;
using System.Text;
using QF.Base.WebView;

namespace Haulworks.Tools;

internal sealed class WebViewShots : IShotList
{
    private const string Page = """
        <!doctype html><meta name="viewport" content="width=device-width"><title>About</title>
        <style>
          body { font: 20px/1.5 sans-serif; color: #39404E; margin: 32px 48px; }
          h1 { color: #0082CC; font-size: 34px; } a { color: #0082CC; }
        </style>
        <h1>About this game</h1>
        <p>A building site to play on: drive the vehicles, knock the house down and build it up again.</p>
        <p>There is nothing to buy and nothing to lose. <a href="/more">Read more</a></p>
        """;

    public IEnumerable<Shot> Shots =>
        [
            new("webview-page", Play.BareScene, ShowPage) { Prepare = ProvideBrowser },
            Shot.Scene(
                "webview-waiting",
                Play.BareScene,
                app =>
                {
                    QFBaseWebView.OpenWebView("https://pages.test/");
                    app.Wait(seconds: 1.2f);
                }
            ) with
            {
                Prepare = (host, _) => host.Provide<IWebBrowser>(new FakeBrowser { TellsAgent = false }),
            },
        ];

    /// <summary>
    /// Falls back to the fake browser where no Chromium is found, so the shot can still be run
    /// there.
    /// </summary>
    public static void ProvideBrowser(Host host, AppDefinition _) =>
        host.Provide<IWebBrowser>(Chromium.Find(null) is null ? new FakeBrowser() : new ChromiumBrowser(() => null));

    private static void ShowPage(App app, Action<string> snap)
    {
        // Content-Length counts UTF-8 bytes and not characters, so it stays right if the page gets
        // letters outside ASCII. The server has to live until SnapLoaded returns, hence the using.
        using var server = new LoopbackServer(_ =>
            $"HTTP/1.1 200 OK\r\nContent-Type: text/html; charset=utf-8\r\nContent-Length: {Encoding.UTF8.GetByteCount(Page)}\r\nConnection: close\r\n\r\n{Page}"
        );
        SnapLoaded(app, snap, () => QFBaseWebView.OpenWebView(server.Url + "/"));
    }

    /// <summary>Opens a page, snaps it once the installed browser has drawn it, and lets the browser go.</summary>
    public static void SnapLoaded(App app, Action<string> snap, Action open)
    {
        // Set by the handler, which is attached before open runs so that a quick load is not
        // missed.
        bool loaded = false;
        QFBaseWebView.OnWebViewPageLoaded += _ => loaded = true;
        open();

        // The browser works in real time; its picture follows the load.
        var waited = Stopwatch.StartNew();
        // A page loaded after half a second still gets the full 2 seconds; one that never loads is
        // given up after 30, and the picture is taken all the same.
        while (waited.Elapsed < TimeSpan.FromSeconds(30) && (!loaded || waited.Elapsed < TimeSpan.FromSeconds(2)))
        {
            Thread.Sleep(20);
            app.Step();
        }
        // Sixty more steps with 20 ms after each add at least 1.2 seconds for the drawn page to
        // reach the game.
        for (int frame = 0; frame < 60; frame++, Thread.Sleep(20))
            app.Step();
        snap("");
        (Host.Current.Find<IWebBrowser>() as IDisposable)?.Dispose();
    }
}
