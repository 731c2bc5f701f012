namespace QF.Base.Data;

/// <summary>The names and addresses of one deployment. See docs/configuration.md.</summary>
public sealed class BuildSettings
{
    public const string Resource = "BuildSettings";

    public string productName = "";
    public string appGroupName = "";

    /// <summary>The maker's web site.</summary>
    public string webSite = "";
    public BackEndTiers backEnd = new();

    /// <summary>The browser that draws web pages inside the app; when blank, the first that the PATH holds.</summary>
    public string webBrowser = "";

    public static BuildSettings Current => field ??= ConfigurationFile.ReadBuildSettings(Host.Current.ConfigText);
}

public sealed class BackEndTiers
{
    public BackEndAddresses production = new();
    public BackEndAddresses preview = new();
    public BackEndAddresses staging = new();
}

/// <summary>One tier's base addresses. Each ends in "/?", so that the query follows directly.</summary>
public sealed class BackEndAddresses
{
    public string global = "";
    public string china = "";
}
