using QF.Base.TestMode;

namespace QF.Analytics.Core.Platforms.AppsFlyerSDK;

/// <summary>
/// The scene object that talks to the attribution client and receives its callbacks, which arrive as messages to an
/// object of this name. One exists in a run at most.
/// </summary>
public abstract class AppsFlyerSDKHandler : Component
{
    public const string ClassName = nameof(AppsFlyerSDKHandler);

    private static AppsFlyerSDKHandler? instance;

    protected IAppsFlyerClient Client { get; } = Host.Current.Find<IAppsFlyerClient>() ?? new AppsFlyerJournalClient();

    /// <summary>The one of the run, made if need be; null on a platform that has none.</summary>
    public static AppsFlyerSDKHandler? CreateSDKHandlerForPlatform()
    {
        if (instance.Exists())
            return instance;
        (string name, AppsFlyerSDKHandler component)? made = Host.Current.Platform switch
        {
            Platform.Android => ("AppsFlyerSDKHandler", new AppsFlyerSDKHandlerAndroid()),
            Platform.IOS => ("AppsFlyerSDKHandlerIOS", new AppsFlyerSDKHandlerIOS()),
            Platform.Editor => ("AppsFlyerSDKHandler", new AppsFlyerSDKHandlerEditor()),
            _ => null,
        };
        if (made is not var (name, component))
            return null;
        new SceneObject(name).With(component);
        instance = component;
        instance.Initialize();
        return instance;
    }

    public void Initialize()
    {
        Object.KeepAcrossLoads();
        QFBaseTestMode.Instance.OnTestModeToggled += ApplyDebugState;

        // The test-mode service always exists by now, so logging starts on, whatever the stored switch says.
        ApplyDebugState(QFBaseTestMode.Instance.IsActiveAndEnabled);
    }

    /// <summary>The developer key stays out of the log.</summary>
    public void StartSDK(string devKey, string appId)
    {
        QFAnalyticsLogger.Log(ClassName, $"Starting the client for app {appId}.");
        Client.Start(devKey, appId, Object.Name);
        PlatformSpecificSetup();
        Client.StartSending();
    }

    public void LogEvent(string eventName, Dictionary<string, string>? parameters)
    {
        Client.SendEvent(eventName, parameters ?? []);
        QFAnalyticsLogger.LogEventMessage(ClassName, "Logging Event", eventName, parameters);
    }

    public string GetAppsFlyerID() => Client.GetAttributionId();

    public void StopSDK()
    {
        Client.Stop(stopped: true);
        QFBaseTestMode.Instance.OnTestModeToggled -= ApplyDebugState;
        Object.Destroy();
        instance = null;
    }

    public virtual void onConversionDataSuccess(string conversionData) =>
        QFAnalyticsLogger.Log(ClassName, $"onConversionDataSuccess: {conversionData}");

    public virtual void onConversionDataFail(string error) =>
        QFAnalyticsLogger.LogError(ClassName, $"onConversionDataFail: {error}");

    public virtual void onAppOpenAttribution(string attributionData) =>
        QFAnalyticsLogger.Log(ClassName, $"onAppOpenAttribution: {attributionData}");

    public virtual void onAppOpenAttributionFailure(string error) =>
        QFAnalyticsLogger.LogError(ClassName, $"onAppOpenAttributionFailure: {error}");

    protected abstract void PlatformSpecificSetup();

    private void ApplyDebugState(bool isOn)
    {
        QFAnalyticsLogger.Log(ClassName, $"Toggling logging to: {isOn}");
        Client.SetDebugLogging(isOn);
    }
}
