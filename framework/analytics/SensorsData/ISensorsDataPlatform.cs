namespace QF.Analytics.Core.Platforms.SensorsDataSDK;

/// <summary>The device's side of the event-analytics service. A JSON argument may be null.</summary>
public interface ISensorsDataPlatform
{
    void Initialize(string appName, string platform, string serverURL, bool enableDebugging);
    void LogEvent(string eventName, string? parametersJSON);
    void StartTimeTrackingEvent(string eventName);
    void StopTimeTrackingEvent(string eventName, string? parametersJSON);
    void Login(string userId, string? parametersJSON);
    void SetUserProperties(string parametersJSON);
    void SetDynamicSuperProperties(string parametersJSON);
    void Logout();
}
