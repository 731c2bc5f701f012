/*
 * Starts the event-analytics service for the current platform and passes events, timings, logins
 * and properties to it. Initialize picks the platform object, checks the settings and sets
 * isInitialized; calls made before that are dropped, not queued. The other public methods go
 * through one of two Do overloads, which hold the started check, the log line and the call to the
 * platform. The overload with parameters turns them into JSON and then hands over to the plain
 * one.
 */
using QF.Base;
using QF.Base.Data;
using QF.Base.TestMode;

namespace QF.Analytics.Core.Platforms.SensorsDataSDK;

/// <summary>
/// The event-analytics bridge, for where the back end reports China. Parameters reach the device's side as flat JSON;
/// in the editor there is no side, and events are only logged. Once started it stays so for the run.
/// </summary>
public sealed class SensorsDataManager
{
    public static readonly string ClassName = nameof(SensorsDataManager);

    private ISensorsDataPlatform? platform;
    private bool isInitialized;

    /// <summary>False when told not to start; true after a start that went through.</summary>
    public event Action<bool>? OnInitialized;

    public void Initialize(bool enable)
    {
        // Tested before isInitialized, so a call with false raises the event even after a start,
        // but leaves the running bridge as it is.
        if (!enable)
        {
            QFAnalyticsLogger.Log(ClassName, "Sensors Data won't initialize");
            OnInitialized?.Invoke(false);
            return;
        }
        // A repeat after a successful start ends here, without a second OnInitialized.
        if (isInitialized)
            return;

        // Null means log only, and it covers each platform other than the two named.
        ISensorsDataPlatform? side = Host.Current.Platform switch
        {
            Platform.IOS => new SensorsDataIOSPlatform(),
            Platform.Android => new SensorsDataAndroidPlatform(),
            _ => null,
        };
        QFBaseRuntimeCoreData data = QFBase.Instance.RuntimeCoreData;
        AnalyticsInformationData settings = data.analyticsInformationData;
        string appName = settings.sensorsDataAppName;
        string platformName = data.buildInformationData.platform;
        // Test mode is read once, at the start, so a later toggle changes neither the server
        // address nor the debugging flag already handed to the platform.
        bool debugging = QFBaseTestMode.Instance.IsEnabled;
        string serverUrl = debugging ? settings.sensorsDataDebugServerURL : settings.sensorsDataProductionServerURL;
        // Blank settings leave isInitialized false and raise no event, so a later Initialize(true)
        // runs through these steps again.
        if (string.IsNullOrWhiteSpace(appName) || string.IsNullOrWhiteSpace(serverUrl))
        {
            QFAnalyticsLogger.LogError(
                ClassName,
                "App Name or Server URL not set for Sensors Data, won't finish initialization."
            );
            return;
        }

        QFAnalyticsLogger.Log(
            ClassName,
            $"Initializing - App Name: {appName}, Platform: {platformName}, Server URL: {OutsideAddress.ForLog(serverUrl)}, Debugging Enabled: {debugging}"
        );
        // The field is assigned only after the checks have passed, and both it and the flag are
        // set before the event is raised. A subscriber to OnInitialized can therefore log an event
        // at once and have it reach the platform.
        platform = side;
        platform?.Initialize(appName, platformName, serverUrl, debugging);
        isInitialized = true;
        OnInitialized?.Invoke(true);
    }

    public void LogEvent(string name) => Do($"Logging Event: {name}", side => side.LogEvent(name, null));

    public void LogEvent(string name, Dictionary<string, object> parameters) =>
        Do(
            parameters,
            json => $"Logging Event: {name} with parameters: {json}",
            (side, json) => side.LogEvent(name, json)
        );

    public void StartTimedEvent(string name) =>
        Do($"Starting Timed Event: {name}", side => side.StartTimeTrackingEvent(name));

    public void StopTimedEvent(string name) =>
        Do($"Stopping Time Tracking Event: {name}", side => side.StopTimeTrackingEvent(name, null));

    public void StopTimedEvent(string name, Dictionary<string, object> parameters) =>
        Do(
            parameters,
            json => $"Stopping Time Event: {name} with parameters: {json}",
            (side, json) => side.StopTimeTrackingEvent(name, json)
        );

    public void Login(string userId) => Do($"Login: With userId {userId}", side => side.Login(userId, null));

    public void Login(string userId, Dictionary<string, object> parameters) =>
        Do(
            parameters,
            json => $"Login: With userId {userId} with parameters: {json}",
            (side, json) => side.Login(userId, json)
        );

    public void SetUserProperties(Dictionary<string, object> parameters) =>
        Do(
            parameters,
            json => $"Set User Properties With parameters: {json}",
            (side, json) => side.SetUserProperties(json)
        );

    public void SetDynamicSuperProperties(Dictionary<string, object> parameters) =>
        Do(
            parameters,
            json => $"Set Dynamic Super Properties With parameters: {json}",
            (side, json) => side.SetDynamicSuperProperties(json)
        );

    public void Logout() => Do("Logout", side => side.Logout());

    /// <summary>
    /// The line is logged before the call, and without a platform it is the only effect.
    /// </summary>
    private void Do(string line, Action<ISensorsDataPlatform> call)
    {
        if (!isInitialized)
            return;
        QFAnalyticsLogger.Log(ClassName, line);
        if (platform is not null)
            call(platform);
    }

    private void Do(
        Dictionary<string, object> parameters,
        Func<string, string> line,
        Action<ISensorsDataPlatform, string> call
    )
    {
        // Tested here as well as in the plain overload, so that an idle bridge skips the JSON
        // conversion and the building of the log line.
        if (!isInitialized)
            return;
        // The same text goes into the log line and to the platform. An empty map still gives an
        // object, not a blank text, so on Android LogEvent would use TrackWithProperties and not
        // Track.
        string json = QFAnalyticsRuntimeUtils.DictionaryToJSONString(parameters);
        Do(line(json), side => call(side, json));
    }
}
