/*
 * Shows a browser tab to the game as a picture and passes the game's input back to it. The public
 * methods only queue commands; RunAsync opens the tab, attaches the listeners and then runs the
 * commands one at a time until Dispose ends the queue. PhotographAsync runs beside it and copies
 * the tab into Picture. Events, script results and changes to the public state pass through Tell,
 * which moves them to the main thread and drops them once the page is closed. A tab that is lost
 * takes no more commands, and Lost is raised for it.
 */
using System.Text.Json;
using System.Threading.Channels;
using PuppeteerSharp;
using GameKey = Haulworks.Engine.Key;

namespace Haulworks.Desktop;

/// <summary>
/// One tab of the browser. Calls queue up and run in order on a worker; pictures are taken often while the page is
/// busy and seldom while it rests, and everything that the page says reaches the game through the main thread.
/// </summary>
internal sealed class ChromiumPage : IWebPage
{
    /// <summary>
    /// The longest wait between two captures while commands have come lately; a new command cuts
    /// the wait short.
    /// </summary>
    private static readonly TimeSpan BusyInterval = TimeSpan.FromMilliseconds(100);
    private static readonly TimeSpan RestingInterval = TimeSpan.FromSeconds(1);
    /// <summary>
    /// Counted from the latest command: one at tick 10000 keeps the page busy until tick 13000.
    /// </summary>
    private static readonly TimeSpan BusySpell = TimeSpan.FromSeconds(3);
    /// <summary>
    /// Commands run one after another, so this also bounds how long a slow page holds up those
    /// behind it.
    /// </summary>
    private static readonly TimeSpan NavigationPatience = TimeSpan.FromSeconds(20);
    private static readonly TimeSpan ShotPatience = TimeSpan.FromSeconds(2);

    /// <summary>The browser draws nothing into a page of a pixel or two, as the view has before it is laid out.</summary>
    private const int SmallestSide = 64;

    /// <summary>
    /// The names under which the page's scripts reach the game. The injected scripts below use the
    /// same constants, so name and call cannot drift apart.
    /// </summary>
    private const string RestoredBinding = "__haulworksPageRestored";
    private const string MessageBinding = "__haulworksMessage";

    /// <summary>
    /// RunAsync is the one reader. The queue has no limit, so a caller never waits for the browser.
    /// </summary>
    private readonly Channel<Func<IPage, Task>> commands = Channel.CreateUnbounded<Func<IPage, Task>>(
        new() { SingleReader = true }
    );
    private readonly CancellationTokenSource closing = new();
    /// <summary>
    /// Released for every command, and once by Dispose, to wake the photographer before its
    /// interval is over.
    /// </summary>
    private readonly SemaphoreSlim activity = new(0);
    private readonly string messagePrefix;
    private long busyUntil;
    private (int Width, int Height) size;
    /// <summary>
    /// The newest pointer position not yet sent; null means that no move is waiting in the queue.
    /// </summary>
    private Vector2? pendingMove;
    private int lastStatus;
    private int scripts;
    /// <summary>
    /// Set once by Lose and never cleared; a lost page does not recover.
    /// </summary>
    private bool lost;

    public ChromiumPage(Task<Chromium> browser, int width, int height, string messageScheme)
    {
        (size, messagePrefix) = ((Math.Max(width, SmallestSide), Math.Max(height, SmallestSide)), messageScheme + ":");
        // The browser may still be starting, so the constructor does not wait for it. Commands
        // given meanwhile gather in the queue.
        _ = Task.Run(() => RunAsync(browser));
    }

    public Texture? Picture { get; private set; }
    public string UserAgent { get; private set; } = "";
    public bool CanGoBack { get; private set; }
    public bool CanGoForward { get; private set; }

    public event Action<string>? Started;
    public event Action<int, string>? Loaded;
    public event Action<int, string>? Failed;
    public event Action<string>? MessageSent;
    public event Action? Lost;

    private bool IsClosed => closing.IsCancellationRequested;

    public void SetUserAgent(string agent) => Enqueue(page => page.SetUserAgentAsync(agent));

    /// <summary>
    /// Sides below the minimum are raised to it, so 2 by 1 becomes 64 by 64.
    /// </summary>
    public void Resize(int width, int height)
    {
        (width, height) = (Math.Max(width, SmallestSide), Math.Max(height, SmallestSide));
        // Kept as well as queued: RunAsync reads it for the tab's first viewport.
        size = (width, height);
        Enqueue(page => page.SetViewportAsync(new ViewPortOptions { Width = width, Height = height }));
    }

    /// <summary>
    /// Waits until the document is parsed, not until its images are in, so later commands can start
    /// sooner. Loaded comes from the page's own load event instead.
    /// </summary>
    public void Load(string url) => Enqueue(page => Navigate(page.GoToAsync(url, NavigationOptions())));

    public void Reload() =>
        Enqueue(page =>
            Navigate(
                page.ReloadAsync((int)NavigationPatience.TotalMilliseconds, [WaitUntilNavigation.DOMContentLoaded])
            )
        );

    /// <summary>
    /// The script does not wait for the move. The result is heard through the listeners, and
    /// CanGoBack is not consulted here.
    /// </summary>
    public void GoBack() => Enqueue(page => page.EvaluateExpressionAsync("history.back()"));

    public void GoForward() => Enqueue(page => page.EvaluateExpressionAsync("history.forward()"));

    public void Evaluate(string script, Action<WebScriptResult> done) =>
        Enqueue(page => Run(script, done, () => page.EvaluateExpressionAsync<JsonElement?>(script)));

    /// <summary>
    /// Registers the script for every later document and also runs it in the present one, which the
    /// registration does not reach. The result handed to done is that of this one run.
    /// </summary>
    public void AddScript(string script, Action<WebScriptResult> done) =>
        Enqueue(async page =>
        {
            await page.EvaluateExpressionOnNewDocumentAsync(script);
            await Run(script, done, () => page.EvaluateExpressionAsync<JsonElement?>(script));
        });

    public void Point(WebPointerAction action, Vector2 position)
    {
        // Moves pile up faster than the browser takes them; only the latest of a run matters.
        if (action == WebPointerAction.Move)
        {
            // Moves to A, B and C before the worker gets there make one command, which sends C.
            bool queued = pendingMove is not null;
            pendingMove = position;
            if (!queued)
                Enqueue(page =>
                {
                    Vector2 to = pendingMove ?? position;
                    // Cleared before sending, so that a move arriving from now on queues a command
                    // of its own.
                    pendingMove = null;
                    return page.Mouse.MoveAsync((decimal)to.X, (decimal)to.Y);
                });
            return;
        }
        // A press or release first moves to its own position, so it does not depend on what became
        // of the moves before it.
        Enqueue(async page =>
        {
            await page.Mouse.MoveAsync((decimal)position.X, (decimal)position.Y);
            await (action == WebPointerAction.Down ? page.Mouse.DownAsync() : page.Mouse.UpAsync());
        });
    }

    public void Wheel(Vector2 pixels) => Enqueue(page => page.Mouse.WheelAsync((decimal)pixels.X, (decimal)pixels.Y));

    public void Key(GameKey key, bool down)
    {
        // Keys without a name here are ignored; written characters come through Type.
        if (KeyName(key) is not { } name)
            return;
        Enqueue(page => down ? page.Keyboard.DownAsync(name) : page.Keyboard.UpAsync(name));
    }

    public void Type(string text) => Enqueue(page => page.Keyboard.SendCharacterAsync(text));

    public void ClearCookies() => Enqueue(page => page.Client.SendAsync("Network.clearBrowserCookies"));

    public void ClearCache() => Enqueue(page => page.Client.SendAsync("Network.clearBrowserCache"));

    public void Dispose()
    {
        if (IsClosed)
            return;
        // Cancelling first makes IsClosed true, so no further notice reaches the game. Completing
        // the queue lets the worker finish what is in it and then leave its loop, and the release
        // wakes the photographer so that it ends at once. A second call does nothing.
        closing.Cancel();
        commands.Writer.TryComplete();
        activity.Release();
    }

    private static NavigationOptions NavigationOptions() =>
        new()
        {
            Timeout = (int)NavigationPatience.TotalMilliseconds,
            WaitUntil = [WaitUntilNavigation.DOMContentLoaded],
        };

    /// <summary>A failed navigation is reported by the page's own notices; here it only ends the wait.</summary>
    private static async Task Navigate(Task navigation)
    {
        try
        {
            await navigation;
        }
        catch (Exception failure) when (failure is NavigationException or TimeoutException)
        {
            // Told through RequestFailed.
        }
    }

    private static string? KeyName(GameKey key) =>
        key switch
        {
            GameKey.Enter => "Enter",
            GameKey.Tab => "Tab",
            GameKey.Backspace => "Backspace",
            GameKey.Delete => "Delete",
            GameKey.Left => "ArrowLeft",
            GameKey.Right => "ArrowRight",
            GameKey.Up => "ArrowUp",
            GameKey.Down => "ArrowDown",
            GameKey.Home => "Home",
            GameKey.End => "End",
            GameKey.Shift => "Shift",
            GameKey.Control => "Control",
            GameKey.Alt => "Alt",
            _ => null,
        };

    /// <summary>
    /// A string comes back without its quotes, null and undefined as an empty text, and anything
    /// else as JSON: the array [1,2] gives "[1,2]".
    /// </summary>
    private static string AsText(JsonElement? value) =>
        value switch
        {
            null or { ValueKind: JsonValueKind.Undefined or JsonValueKind.Null } => "",
            { ValueKind: JsonValueKind.String } text => text.GetString() ?? "",
            { } other => other.GetRawText(),
        };

    private void Enqueue(Func<IPage, Task> command)
    {
        if (IsClosed || lost)
            return;
        // Set before the photographer is woken, so that its next wait is already the short one.
        Interlocked.Exchange(ref busyUntil, Environment.TickCount64 + (long)BusySpell.TotalMilliseconds);
        commands.Writer.TryWrite(command);
        activity.Release();
    }

    /// <summary>
    /// Turns a script's value, or the error it threw, into a result for the main thread. Other
    /// failures pass on to Attempt, which logs them.
    /// </summary>
    private async Task Run(string script, Action<WebScriptResult> done, Func<Task<JsonElement?>> evaluation)
    {
        // Numbers the scripts of this page from "1", in the order in which they are run.
        string identifier = Interlocked
            .Increment(ref scripts)
            .ToString(System.Globalization.CultureInfo.InvariantCulture);
        WebScriptResult result;
        try
        {
            result = new(identifier, AsText(await evaluation()), WebScriptResult.Succeeded);
        }
        catch (EvaluationFailedException failure)
        {
            result = new(identifier, failure.Message, "1");
        }
        Tell(() => done(result));
    }

    /// <summary>
    /// The worker's whole life: it waits for the browser, opens the tab, prepares it, runs the
    /// queue and closes the tab. A failure in the preparation ends in Lose, while one in a command
    /// is caught by Attempt and the queue goes on.
    /// </summary>
    private async Task RunAsync(Task<Chromium> browser)
    {
        IPage? page = null;
        IBrowser? owner = null;
        // Kept in a variable so that the very same handler can be taken off the browser again at
        // the end.
        EventHandler lose = (_, _) => Lose();
        try
        {
            Chromium chromium = await browser;
            owner = chromium.Browser;
            owner.Disconnected += lose;
            page = await owner.NewPageAsync();
            // Closed while the tab was opening: the queue is not run, but the finally block still
            // closes the tab.
            if (IsClosed)
                return;
            page.Close += lose;
            page.Error += (_, _) => Lose();
            // The listeners and injected scripts must be in place before the first command, or the
            // first page could load without being heard.
            Listen(page);
            await HearRestoresAsync(page);
            await HearMessagesAsync(page);
            await page.BringToFrontAsync();
            await page.SetViewportAsync(new ViewPortOptions { Width = size.Width, Height = size.Height });
            string agent = await chromium.Browser.GetUserAgentAsync();
            Tell(() => UserAgent = agent);
            // Not awaited, because it runs beside the commands until the page is closed or lost.
            _ = Task.Run(() => PhotographAsync(page));
            // What was asked before the page was closed is still done: cookies cleared after a view, for one.
            await foreach (Func<IPage, Task> command in commands.Reader.ReadAllAsync())
                await Attempt(() => command(page));
        }
        catch (Exception failure) when (failure is not OperationCanceledException)
        {
            if (!IsClosed)
                MainThread.Post(() => Log.Warning($"The web page stopped: {failure.Message}"));
            Lose();
        }
        catch (OperationCanceledException) { }
        finally
        {
            // The browser can outlive this page and serve others, and a handler left on it would
            // keep this page in memory.
            owner?.Disconnected -= lose;
            if (page is not null)
                await Attempt(() => page.CloseAsync());
        }
    }

    private async Task Attempt(Func<Task> work)
    {
        try
        {
            await work();
        }
        catch (Exception failure) when (failure is not OperationCanceledException)
        {
            // Failures are expected once the page is closed or lost, so they go unlogged then.
            if (!IsClosed && !lost)
                MainThread.Post(() => Log.Warning($"The browser did not do as asked: {failure.Message}"));
        }
    }

    private void Listen(IPage page)
    {
        page.Request += (_, e) =>
        {
            string url = e.Request.Url;
            // Tested before the kind of request, so a message counts from any frame. This also
            // hears messages in a browser without the navigation events that HearMessagesAsync
            // relies on.
            if (url.StartsWith(messagePrefix, StringComparison.OrdinalIgnoreCase))
                Tell(() => MessageSent?.Invoke(url));
            else if (e.Request.IsNavigationRequest && e.Request.Frame == page.MainFrame)
                Tell(() => Started?.Invoke(url));
        };
        page.Response += (_, e) =>
        {
            // Each redirect answers too, and the last one stays: 302 and then 200 leaves 200 for
            // Loaded.
            if (e.Response.Request.IsNavigationRequest && e.Response.Frame == page.MainFrame)
                lastStatus = (int)e.Response.Status;
        };
        page.RequestFailed += (_, e) =>
        {
            IRequest request = e.Request;
            // An address of the message scheme is not a page, so its failure to load is no error.
            // An aborted request is left out as well, since that is how a navigation replaced by
            // another one ends.
            bool ours = request.Url.StartsWith(messagePrefix, StringComparison.OrdinalIgnoreCase);
            if (
                !ours
                && request.IsNavigationRequest
                && request.Frame == page.MainFrame
                && request.FailureText != "net::ERR_ABORTED"
            )
                Tell(() => Failed?.Invoke(0, $"{request.FailureText} {OutsideAddress.ForLog(request.Url)}"));
        };
        page.Load += (_, _) =>
        {
            string url = page.Url;
            // Copied now, because the notice runs later on the main thread, when the next
            // navigation may have changed the field.
            int status = lastStatus;
            // The browser's own error page loads like any other; its failure has been told through
            // Failed.
            if (!url.StartsWith("chrome-error:", StringComparison.Ordinal))
                Tell(() => Loaded?.Invoke(status, url));
            Enqueue(ReadHistory);
        };
        page.FrameNavigated += (_, e) =>
        {
            // Frames inside the page navigate too, but only the main one is followed here.
            if (e.Frame == page.MainFrame)
                Enqueue(ReadHistory);
        };
    }

    /// <summary>A page that comes back from the back-forward cache does not load again, but it shows again.</summary>
    private async Task HearRestoresAsync(IPage page)
    {
        // The function is exposed before the script that calls it is registered.
        await page.ExposeFunctionAsync<string, bool>(
            RestoredBinding,
            url =>
            {
                // A restored page brings no new response, so 200 is reported in place of a status.
                Tell(() => Loaded?.Invoke(200, url));
                Enqueue(ReadHistory);
                return true;
            }
        );
        await page.EvaluateExpressionOnNewDocumentAsync(
            $"addEventListener('pageshow', shown => {{ if (shown.persisted) {RestoredBinding}(location.href); }});"
        );
    }

    /// <summary>
    /// A page's message is taken before the browser tries to go to it. Left to go on, the browser hands the address
    /// to the system as one for another program, and after a click on such a link the page takes no more input. Any
    /// script of the page can call the binding, so only an address of the message scheme counts.
    /// </summary>
    private async Task HearMessagesAsync(IPage page)
    {
        await page.ExposeFunctionAsync<string, bool>(
            MessageBinding,
            url =>
            {
                bool ours = url.StartsWith(messagePrefix, StringComparison.OrdinalIgnoreCase);
                if (ours)
                    Tell(() => MessageSent?.Invoke(url));
                return ours;
            }
        );
        // Serialised so that it enters the script as a quoted and escaped literal. Both sides are
        // put in lower case: with the scheme "Game" the prefix is "game:", which matches
        // "GAME:close" but not "gamer:x".
        string prefix = JsonSerializer.Serialize(messagePrefix.ToLowerInvariant());
        await page.EvaluateExpressionOnNewDocumentAsync(
            $$"""
            if (self.navigation) navigation.addEventListener('navigate', going => {
              const url = going.destination.url;
              if (going.cancelable && url.toLowerCase().startsWith({{prefix}})) {
                going.preventDefault();
                {{MessageBinding}}(url);
              }
            });
            """
        );
    }

    /// <summary>
    /// Asks the browser where the tab stands in its history and sets CanGoBack and CanGoForward
    /// from that. It is queued like any command, so it runs after those before it.
    /// </summary>
    private async Task ReadHistory(IPage page)
    {
        JsonElement history;
        try
        {
            history = await page.Client.SendAsync<JsonElement>("Page.getNavigationHistory");
        }
        catch (PuppeteerException)
        {
            // Asked while the page was being replaced; the load that follows asks again.
            return;
        }
        // For about:blank, A and B with the tab on A, current is 1 and the first real page is 1:
        // there is no way back, but there is one forward, as 1 < 2. If all entries are blank, the
        // search gives -1 and the maximum makes it 0.
        int current = history.GetProperty("currentIndex").GetInt32();
        string[] entries =
        [
            .. history
                .GetProperty("entries")
                .EnumerateArray()
                .Select(entry => entry.GetProperty("url").GetString() ?? ""),
        ];

        // The blank page that every tab starts on is no page to go back to.
        int first = Math.Max(0, Array.FindIndex(entries, url => url != "about:blank"));
        Tell(() => (CanGoBack, CanGoForward) = (current > first, current < entries.Length - 1));
    }

    private async Task PhotographAsync(IPage page)
    {
        // Straight to the protocol, with a time limit: a capture that waits for a frame while a page is being replaced
        // would otherwise hold up every capture after it.
        var shot = new
        {
            format = "jpeg",
            quality = 85,
            optimizeForSpeed = true,
        };
        var patience = new CommandOptions { Timeout = (int)ShotPatience.TotalMilliseconds };
        while (!IsClosed && !lost)
        {
            // Read anew for each picture, so the pace slows by itself when commands stop.
            bool busy = Environment.TickCount64 < Interlocked.Read(ref busyUntil);
            // Ends at the interval or at a release, whichever comes first; either way a picture is
            // taken. Each release is used up by one wait.
            await activity.WaitAsync(busy ? BusyInterval : RestingInterval);
            // The page may have gone during the wait, and Dispose wakes it for just this test.
            if (IsClosed || lost)
                return;
            string? data = null;
            try
            {
                JsonElement answer = await page.Client.SendAsync<JsonElement>("Page.captureScreenshot", shot, patience);
                data = answer.GetProperty("data").GetString();
            }
            catch (Exception failure) when (failure is not OperationCanceledException)
            {
                // The next capture tries again; a page that has gone says so through Lost.
            }
            // Decoded here on the worker, so that the main thread only has to copy the pixels.
            if (data is not null && Texture.Decode(Convert.FromBase64String(data)) is { } picture)
                Tell(() => Show(picture));
        }
    }

    private void Show(Texture shot)
    {
        // The same texture is kept while the size holds, so whoever shows it sees each new picture
        // without fetching it again. A new size needs a new texture, since the pixel arrays must
        // match for the copy.
        if (Picture is null || Picture.Width != shot.Width || Picture.Height != shot.Height)
            Picture = new Texture(shot.Width, shot.Height);
        shot.Pixels.CopyTo(Picture.Pixels, 0);
        Picture.MarkChanged();
    }

    private void Lose()
    {
        // A dying browser can raise several of the events that lead here, but the game hears Lost
        // once. Closing the tab after Dispose also ends here and is no loss.
        if (lost || IsClosed)
            return;
        lost = true;
        Tell(() => Lost?.Invoke());
    }

    /// <summary>Runs on the main thread, unless the page was closed by then.</summary>
    private void Tell(Action notice) =>
        MainThread.Post(() =>
        {
            if (!IsClosed)
                notice();
        });
}
