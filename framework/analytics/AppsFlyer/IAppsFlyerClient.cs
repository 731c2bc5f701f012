namespace QF.Analytics.Core.Platforms.AppsFlyerSDK;

/// <summary>The install-attribution service's client, as the bridge uses it.</summary>
public interface IAppsFlyerClient
{
    void Start(string devKey, string appId, string receiverName);
    void StartSending();
    void Stop(bool stopped);
    void SendEvent(string eventName, Dictionary<string, string> parameters);
    void SetDebugLogging(bool enabled);
    string GetAttributionId();
    void CollectImei(bool collect);
}
