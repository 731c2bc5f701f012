namespace Haulworks.Harness;

/// <summary>
/// A browser for tests where none is installed. Its pages keep a history of the addresses that they load, answer a
/// frame later as a real one would, and can be made to say what a page says.
/// </summary>
public sealed class FakeBrowser : IWebBrowser
{
    public const string Agent = "FakeBrowser/1.0";

    public bool IsAvailable { get; set; } = true;

    /// <summary>False leaves the pages' user agent blank, as a browser that never starts would.</summary>
    public bool TellsAgent { get; set; } = true;

    public List<FakePage> Pages { get; } = [];

    public FakePage Latest => Pages[^1];

    /// <summary>The fake that the running app was given.</summary>
    public static FakeBrowser Provided => (FakeBrowser)Host.Current.Find<IWebBrowser>()!;

    /// <summary>A device on the back end's configuration, with a fake browser for its web view.</summary>
    public static Device DeviceFor(StandInBackend backend) =>
        new()
        {
            Config = backend.Config.ToJsonString(),
            Prepare = (host, _) => host.Provide<IWebBrowser>(new FakeBrowser()),
        };

    public bool ContentDebugging { get; private set; }

    public void EnableContentDebugging() => ContentDebugging = true;

    public IWebPage Open(int width, int height, string messageScheme)
    {
        var page = new FakePage(TellsAgent);
        Pages.Add(page);
        return page;
    }
}
