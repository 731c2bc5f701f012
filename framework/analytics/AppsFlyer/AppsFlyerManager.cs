using QF.Base;
using QF.Base.Data;

namespace QF.Analytics.Core.Platforms.AppsFlyerSDK;

/// <summary>
/// The bridge to the install-attribution service. To opt out, the maker's back end is asked to erase the device's
/// data, and the client is then stopped for good.
/// </summary>
public sealed class AppsFlyerManager : ErasingBridge
{
    public const string ClassName = nameof(AppsFlyerManager);

    private bool isInitialized;
    private string appId = "";
    private AppsFlyerSDKHandler? client;

    /// <summary>The service's developer key, from the settings. It is never logged.</summary>
    public static string AppsFlyerDevKey => Settings.appsFlyerDevKey;

    private static AnalyticsInformationData Settings => QFBase.Instance.RuntimeCoreData.analyticsInformationData;

    public void Initialize()
    {
        IsOptedOut = Preferences.GetInt(QFAnalyticsPlayerPrefs.AppsFlyerOptOutKey) == 1;
        if (isInitialized || IsOptedOut)
            return;
        if (AppsFlyerSDKHandler.CreateSDKHandlerForPlatform() is not { } handler)
            return;
        client = handler;
        appId = Settings.appsFlyerAppId;
        string apiKey = Settings.appsFlyerAPIKey;
        if (appId == "" || apiKey == "")
        {
            QFAnalyticsLogger.Log(ClassName, "_appID or _apiKey is empty.");
            return;
        }
        Erasure = new AppsFlyerOptOutHandler(handler.GetAppsFlyerID(), appId, apiKey);
        handler.StartSDK(AppsFlyerDevKey, appId);
        isInitialized = true;
    }

    public void LogEvent(string eventName, Dictionary<string, string>? parameters = null)
    {
        if (isInitialized)
            client?.LogEvent(eventName, parameters);
    }

    protected override string OptOutKey => QFAnalyticsPlayerPrefs.AppsFlyerOptOutKey;
    protected override string ErasureName => AppsFlyerOptOutHandler.ClassName;

    protected override void StopClient()
    {
        client?.StopSDK();
        client = null;
        isInitialized = false;
    }
}
