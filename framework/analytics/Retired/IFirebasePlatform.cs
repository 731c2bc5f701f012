namespace QF.Analytics.Core.Platforms.FirebaseSDK;

/// <summary>The platform's side of the bridge. The service is retired, so on neither platform does it do anything.</summary>
internal interface IFirebasePlatform
{
    void Initialize() { }

    void SetAnalyticsCollectionEnabled(bool enabled) { }

    void LogEvent(string eventName, string jsonParameters) { }

    void SetUserID(string userId) { }

    void SetUserProperty(string propertyName, string propertyValue) { }
}
