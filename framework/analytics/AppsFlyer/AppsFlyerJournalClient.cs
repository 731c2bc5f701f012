using System.Text.Json.Nodes;
using QF.Analytics.Core.Clients;

namespace QF.Analytics.Core.Platforms.AppsFlyerSDK;

/// <summary>
/// This build's client: a journal of the events. The developer key is a secret and is not written down; the device's
/// attribution id is random and kept for the install.
/// </summary>
public sealed class AppsFlyerJournalClient : IAppsFlyerClient
{
    public const string Journal = "AppsFlyer";

    private string appId = "";
    private bool isSending;

    public void Start(string devKey, string appId, string receiverName)
    {
        this.appId = appId;
        AnalyticsJournal.Write(Journal, "Start", new() { ["appId"] = appId, ["receiver"] = receiverName });
    }

    public void StartSending() => isSending = true;

    public void Stop(bool stopped)
    {
        isSending = !stopped;
        AnalyticsJournal.Write(Journal, "Stop", new() { ["stopped"] = stopped });
    }

    public void SendEvent(string eventName, Dictionary<string, string> parameters)
    {
        if (!isSending)
            return;
        var map = new JsonObject();
        foreach ((string key, string value) in parameters)
            map[key] = value;
        AnalyticsJournal.Write(
            Journal,
            "Event",
            new()
            {
                ["event"] = eventName,
                ["parameters"] = map,
                ["appId"] = appId,
                ["attributionId"] = GetAttributionId(),
            }
        );
    }

    public void SetDebugLogging(bool enabled) { }

    public string GetAttributionId() => AnalyticsJournal.StoredId("QFAnalytics_AppsFlyer_AttributionId");

    public void CollectImei(bool collect) { }
}
