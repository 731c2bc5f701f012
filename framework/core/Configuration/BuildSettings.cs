namespace QF.Base.Data;

/// <summary>The names and addresses of one deployment. See docs/configuration.md.</summary>
public sealed class BuildSettings
{
    public const string Resource = "BuildSettings";

    public string productName = "";
    public string appGroupName = "";

    /// <summary>The maker's web site.</summary>
    public string webSite = "";

    /// <summary>The maker's help desk.</summary>
    public string helpSite = "";
    public BackEndTiers backEnd = new();

    /// <summary>The testers' server on the local network, as a host with an optional port; none asks nobody.</summary>
    public string testModeServer = "";

    /// <summary>What that server answers to let testers in; none lets nobody in.</summary>
    public string testModePhrase = "";

    /// <summary>Where diagnostics reports are posted; without one, they are saved in the data folder.</summary>
    public string diagnosticsReportURL = "";

    /// <summary>Where the expansion file is downloaded from.</summary>
    public string expansionFileURL = "";

    /// <summary>The browser that draws web pages inside the app; when blank, the first that the PATH holds.</summary>
    public string webBrowser = "";

    /// <summary>What the engine vendor's remote settings hold for this deployment, by key; none as shipped.</summary>
    public Dictionary<string, bool> remoteSettings = [];

    public static BuildSettings Current => field ??= ConfigurationFile.ReadBuildSettings(Host.Current.ConfigText);
}
