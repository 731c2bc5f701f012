namespace Haulworks.Engine;

/// <summary>
/// One page of the host's browser, drawn into a texture. Every call returns at once, and every notice comes on the
/// main thread in a later frame. Calls after <see cref="Lost"/> or <see cref="IDisposable.Dispose"/> do nothing.
/// </summary>
public interface IWebPage : IDisposable
{
    /// <summary>The latest picture of the page; null until the first arrives. It may lag behind a resize.</summary>
    Texture? Picture { get; }

    /// <summary>The browser's user agent; blank until the browser has told it.</summary>
    string UserAgent { get; }

    bool CanGoBack { get; }
    bool CanGoForward { get; }

    /// <summary>A page began to load, with its address.</summary>
    event Action<string>? Started;

    /// <summary>A page has loaded, with its HTTP status and its address.</summary>
    event Action<int, string>? Loaded;

    /// <summary>A page did not load, with the status (0 where there was none) and what went wrong.</summary>
    event Action<int, string>? Failed;

    /// <summary>The page went to an address of the message scheme, given whole.</summary>
    event Action<string>? MessageSent;

    /// <summary>The browser went away or never came; the page shows nothing more.</summary>
    event Action? Lost;

    void SetUserAgent(string agent);

    void Resize(int width, int height);

    void Load(string url);

    void Reload();

    void GoBack();

    void GoForward();

    /// <summary>Runs a script in the page; its value comes back as text, or its error with another result code.</summary>
    void Evaluate(string script, Action<WebScriptResult> done);

    /// <summary>Runs a script in this page and in every page loaded after it.</summary>
    void AddScript(string script, Action<WebScriptResult> done);

    /// <param name="position">In page pixels, from the upper left corner.</param>
    void Point(WebPointerAction action, Vector2 position);

    /// <param name="pixels">How far to scroll, right and down.</param>
    void Wheel(Vector2 pixels);

    void Key(Key key, bool down);

    void Type(string text);

    void ClearCookies();

    void ClearCache();
}
