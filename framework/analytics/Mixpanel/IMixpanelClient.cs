using System.Text.Json.Nodes;

namespace QF.Analytics.Core.Platforms.MixpanelSDK;

/// <summary>The product-analytics service's client, as the bridge uses it. Values are in the client's own form.</summary>
public interface IMixpanelClient
{
    string RuntimeToken { set; }
    string DebugToken { set; }
    bool ShowDebug { set; }
    int FlushInterval { set; }
    string DistinctId { get; }
    void Init();
    void Track(string eventName, JsonObject? properties);
    void StartTimedEvent(string eventName);
    void ClearTimedEvent(string eventName);
    void ClearTimedEvents();
    void RegisterOnce(string name, JsonNode? value);
    void Register(string name, JsonNode? value);
    void Unregister(string name);
    void OptOutTracking();
    void Disable();
}
