namespace QF.Base.Data;

public sealed class AnalyticsInformationData() : ModuleInformationData("QFAnalytics")
{
    public bool sensorsDataEnabled;
    public bool orvaneAnalyticsEnabled;
    public bool appsFlyerEnabled;
    public bool firebaseEnabled;
    public bool mixpanelEnable;
    public string sensorsDataAppName = "";
    public bool sensorsDataReleaseChannelEnabled;
    public string sensorsDataReleaseChannel = "";
    public string sensorsDataDebugServerURL = "";
    public string sensorsDataProductionServerURL = "";
    public string appsFlyerAppId = "";
    public string appsFlyerAPIKey = "";
    public string mixpanelToken = "";

    /// <summary>The install-attribution service's developer key.</summary>
    public string appsFlyerDevKey = "Lr7vNbH2cUwkT5xsQp8aJd";

    /// <summary>The product-analytics project's token for the client's debug builds.</summary>
    public string mixpanelDebugToken = "7f3a91c0b25e48d6a0c1f97e3b548d2c";

    /// <summary>The engine vendor's data-privacy service, before its paths.</summary>
    public string orvaneDataPrivacyURL = "";
}
