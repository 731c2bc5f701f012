/*
 * Imitates a browser page without loading anything: calls are recorded for a test to read, and
 * history is a list with an index into it. Loading and moving through history change that index at
 * once, while the events follow through the main thread's queue, so a test must let the app run
 * before expecting them. Send, Fail and Lose raise their events immediately.
 */
namespace Haulworks.Harness;

public sealed class FakePage : IWebPage
{
    private readonly List<string> history = [];
    /// <summary>
    /// Minus one means nothing has been loaded, which makes Url null and both directions
    /// unavailable.
    /// </summary>
    private int current = -1;

    public FakePage(bool tellsAgent)
    {
        // Posted, so the agent is still blank just after construction.
        if (tellsAgent)
            MainThread.Post(() => UserAgent = FakeBrowser.Agent);
    }

    public Texture? Picture { get; } = new(4, 4);
    public string UserAgent { get; private set; } = "";
    public string? AgentGiven { get; private set; }
    public bool CanGoBack => current > 0;
    public bool CanGoForward => current < history.Count - 1;
    public List<string> Loads { get; } = [];
    public List<string> Scripts { get; } = [];
    public bool Disposed { get; private set; }
    public int CookieClearings { get; private set; }

    public event Action<string>? Started;
    public event Action<int, string>? Loaded;
    public event Action<int, string>? Failed;
    public event Action<string>? MessageSent;
    public event Action? Lost;

    public string? Url => current >= 0 ? history[current] : null;

    public void SetUserAgent(string agent) => AgentGiven = agent;

    public void Resize(int width, int height) { }

    public void Load(string url)
    {
        Loads.Add(url);
        // A new load drops the forward entries: with a, b, c and current 0, loading d leaves a, d
        // and current 1.
        history.RemoveRange(current + 1, history.Count - current - 1);
        history.Add(url);
        current++;
        Answer(url);
    }

    public void Reload() => Answer(Url ?? "");

    public void GoBack()
    {
        if (CanGoBack)
            Answer(history[--current]);
    }

    public void GoForward()
    {
        if (CanGoForward)
            Answer(history[++current]);
    }

    public void Evaluate(string script, Action<WebScriptResult> done)
    {
        Scripts.Add(script);
        // The count is read when the callback runs, so two scripts queued together both get "2".
        MainThread.Post(() => done(new($"{Scripts.Count}", $"ran {script}", WebScriptResult.Succeeded)));
    }

    public void AddScript(string script, Action<WebScriptResult> done) => Evaluate(script, done);

    public void Point(WebPointerAction action, Vector2 position) { }

    public void Wheel(Vector2 pixels) { }

    public void Key(Key key, bool down) { }

    public void Type(string text) { }

    public void ClearCookies() => CookieClearings++;

    public void ClearCache() { }

    public void Dispose() => Disposed = true;

    /// <summary>The page goes to a message address, as a link of its own would take it.</summary>
    public void Send(string message) => MessageSent?.Invoke(message);

    public void Fail(string error) => Failed?.Invoke(0, error);

    public void Lose() => Lost?.Invoke();

    /// <summary>
    /// Both events come in one callback, Started first, with the address captured at the call.
    /// </summary>
    private void Answer(string url) =>
        MainThread.Post(() =>
        {
            Started?.Invoke(url);
            Loaded?.Invoke(200, url);
        });
}
