namespace Haulworks.Desktop;

/// <summary>
/// The desktop's web view: pages of a <see cref="Chromium"/> that is launched for the first page and closed with the
/// game. A browser that has died is launched again for the next page.
/// </summary>
public sealed class ChromiumBrowser : IWebBrowser, IDisposable
{
    private readonly Func<string?> findExecutable;
    private readonly Chromium? given;
    private readonly Lock gate = new();
    private readonly List<Task<Chromium>> retired = [];
    private Task<Chromium>? launched;
    private bool launchedForDebugging;
    private bool debugging;
    private bool disposed;

    /// <param name="setting">The browser's path from the settings, read when it is first wanted.</param>
    public ChromiumBrowser(Func<string?> setting)
    {
        string? found = null;
        bool looked = false;
        findExecutable = () =>
        {
            if (!looked)
                (found, looked) = (Chromium.Find(setting()), true);
            return found;
        };
    }

    /// <summary>Uses a browser that is running already; its owner closes it.</summary>
    public ChromiumBrowser(Chromium running)
    {
        given = running;
        findExecutable = () => "";
    }

    public bool IsAvailable => findExecutable() is not null;

    public IWebPage Open(int width, int height, string messageScheme) =>
        new ChromiumPage(GetBrowserAsync(), width, height, messageScheme);

    /// <summary>
    /// The next page comes from a browser that is open to the developer's tools; pages open already keep theirs,
    /// which closes with the game.
    /// </summary>
    public void EnableContentDebugging()
    {
        lock (gate)
            debugging = true;
    }

    public void Dispose()
    {
        List<Task<Chromium>> closing;
        lock (gate)
        {
            closing = [.. retired, .. launched is null ? Array.Empty<Task<Chromium>>() : [launched]];
            (launched, disposed) = (null, true);
            retired.Clear();
        }
        foreach (Task<Chromium> browser in closing)
            if (browser is { IsCompletedSuccessfully: true })
                browser.Result.DisposeAsync().AsTask().Wait(TimeSpan.FromSeconds(5));
            else
                browser.ContinueWith(task => task.Result.Kill(), TaskContinuationOptions.OnlyOnRanToCompletion);
    }

    private Task<Chromium> GetBrowserAsync()
    {
        if (given is not null)
            return Task.FromResult(given);
        lock (gate)
        {
            ObjectDisposedException.ThrowIf(disposed, this);
            bool dead =
                launched is { IsCompleted: true }
                && (!launched.IsCompletedSuccessfully || !launched.Result.Browser.IsConnected);
            if (launched is not null && !dead && debugging && !launchedForDebugging)
            {
                retired.Add(launched);
                launched = null;
            }
            if (launched is null || dead)
            {
                launched?.ContinueWith(
                    task => task.Result.DisposeAsync(),
                    TaskContinuationOptions.OnlyOnRanToCompletion
                );
                string executable = findExecutable()!;
                bool open = debugging;
                launched = Task.Run(() => Chromium.LaunchAsync(executable, open));
                launchedForDebugging = open;
            }
            return launched;
        }
    }
}
