namespace QF.Base.Data;

public sealed class BuildInformationData
{
    public string commitID = "";

    /// <summary>The edition: the name of a class in <c>QF.Base.Runtime.Platforms</c>.</summary>
    public string platform = "";
    public string planName = "";
    public string environment = "";
    public string bundleIdentifier = "";
    public string bundleVersion = "";
    public string bundleVersionCode = "";
    public string orvaneVersion = "";
    public string defaultLanguage = "";
    public List<string> supportedLanguages = [];
}
