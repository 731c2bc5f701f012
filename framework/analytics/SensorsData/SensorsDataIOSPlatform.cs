/*
 * Gives iOS a full ISensorsDataPlatform whose methods are empty. SensorsDataManager can therefore
 * start there and write its log lines as usual, while the calls themselves end here with no
 * effect.
 */
namespace QF.Analytics.Core.Platforms.SensorsDataSDK;

/// <summary>The iOS side has nothing behind it.</summary>
public sealed class SensorsDataIOSPlatform : ISensorsDataPlatform
{
    public void Initialize(string appName, string platform, string serverURL, bool enableDebugging) { }

    public void LogEvent(string eventName, string? parametersJSON) { }

    public void StartTimeTrackingEvent(string eventName) { }

    public void StopTimeTrackingEvent(string eventName, string? parametersJSON) { }

    public void Login(string userId, string? parametersJSON) { }

    public void SetUserProperties(string parametersJSON) { }

    public void SetDynamicSuperProperties(string parametersJSON) { }

    public void Logout() { }
}
