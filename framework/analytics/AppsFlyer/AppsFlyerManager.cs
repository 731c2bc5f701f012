using QF.Base;
using QF.Base.Data;

namespace QF.Analytics.Core.Platforms.AppsFlyerSDK;

/// <summary>
/// The bridge to the install-attribution service. To opt out, the maker's back end is asked to erase the device's
/// data, and the client is then stopped for good.
/// </summary>
public sealed class AppsFlyerManager : IOptOutable
{
    public const string ClassName = nameof(AppsFlyerManager);

    private bool isInitialized;
    private string appId = "";
    private AppsFlyerSDKHandler? client;
    private AppsFlyerOptOutHandler? erasure;

    public event Action<IOptOutable>? OnOptOutSucceed;
    public event Action<IOptOutable>? OnOptOutFailed;

    public bool IsOptedOut { get; private set; }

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
        erasure = new(handler.GetAppsFlyerID(), appId, apiKey);
        handler.StartSDK(AppsFlyerDevKey, appId);
        isInitialized = true;
    }

    public void LogEvent(string eventName, Dictionary<string, string>? parameters = null)
    {
        if (isInitialized)
            client?.LogEvent(eventName, parameters);
    }

    public void OptOut()
    {
        if (IsOptedOut)
            return;
        if (erasure is not null)
        {
            erasure.OptOut(success =>
            {
                if (success)
                    CompleteOptOut();
                else
                    OnOptOutFailed?.Invoke(this);
            });
            return;
        }
        if (Host.Current.Platform == Platform.Editor)
        {
            QFAnalyticsLogger.Log(ClassName, "Sending opt out succeeded event for Editor only.");
            OnOptOutSucceed?.Invoke(this);
            return;
        }
        // A bridge that never started has sent nothing, so there is nothing to erase: keeping it off is enough.
        QFAnalyticsLogger.Log(ClassName, "AppsFlyerOptOutHandler is null.");
        IsOptedOut = true;
        Preferences.Set(QFAnalyticsPlayerPrefs.AppsFlyerOptOutKey, 1);
        Preferences.Save();
        OnOptOutSucceed?.Invoke(this);
    }

    private void CompleteOptOut()
    {
        QFAnalyticsLogger.Log(ClassName, "Opt out success");
        client?.StopSDK();
        client = null;
        IsOptedOut = true;
        isInitialized = false;
        Preferences.Set(QFAnalyticsPlayerPrefs.AppsFlyerOptOutKey, 1);
        Preferences.Save();
        erasure = null;
        OnOptOutSucceed?.Invoke(this);
    }
}
