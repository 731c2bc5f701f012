/*
 * Journals each tracked event as JSON, merging the registered super properties, the event's own
 * properties and, where a timer was started, a duration. Track writes nothing before Init has run
 * or while the stored tracking flag is not 1. The timer and Register methods only change memory
 * that a later Track reads, so they must come before the Track they are meant for. OptOutTracking
 * lowers the stored flag, which outlasts the run, while Disable only clears the switch in memory.
 */
using System.Text.Json.Nodes;
using QF.Analytics.Core.Clients;

namespace QF.Analytics.Core.Platforms.MixpanelSDK;

/// <summary>
/// This build's client: a journal of what would be tracked. The project token is a secret and is not written down;
/// the distinct id is random and kept for the install, and the client's own tracking flag is kept beside it.
/// </summary>
public sealed class MixpanelJournalClient : IMixpanelClient
{
    public const string Journal = "Mixpanel";

    private readonly Dictionary<string, float> timers = [];
    private readonly JsonObject superProperties = [];
    private bool isInitialized;

    public string RuntimeToken { private get; set; } = "";
    public string DebugToken { private get; set; } = "";
    public bool ShowDebug { private get; set; }
    public int FlushInterval { get; set; } = 60;

    public string DistinctId => AnalyticsJournal.StoredId("QFAnalytics_Mixpanel_DistinctId");

    /// <summary>
    /// An absent flag counts as 1, so a new install tracks once Init has run.
    /// </summary>
    private bool IsTracking =>
        isInitialized && Preferences.GetInt(QFAnalyticsPlayerPrefs.MixpanelOptOutExtraKey, unset: 1) == 1;

    public void Init() => isInitialized = true;

    public void Track(string eventName, JsonObject? properties)
    {
        if (!IsTracking)
            return;
        // A JSON node can have only one parent, so the shared set and each value are cloned. The
        // event's own values win over super properties of the same name.
        JsonObject all = (JsonObject)superProperties.DeepClone();
        foreach ((string key, JsonNode? value) in properties ?? [])
            all[key] = value?.DeepClone();
        // Removing the timer uses it up, so the next Track of this event has no duration unless it
        // is started again. Started at 10 and tracked at 12.3456 gives 2.346.
        if (timers.Remove(eventName, out float started))
            all["$duration"] = MathF.Round(Time.RealNow - started, 3);
        AnalyticsJournal.Write(
            Journal,
            "Track",
            new()
            {
                ["event"] = eventName,
                ["properties"] = all,
                ["distinctId"] = DistinctId,
            }
        );
    }

    public void StartTimedEvent(string eventName) => timers[eventName] = Time.RealNow;

    public void ClearTimedEvent(string eventName) => timers.Remove(eventName);

    public void ClearTimedEvents() => timers.Clear();

    public void RegisterOnce(string name, JsonNode? value)
    {
        // A name registered with null also counts as present and keeps its null.
        if (!superProperties.ContainsKey(name))
            superProperties[name] = value;
    }

    public void Register(string name, JsonNode? value) => superProperties[name] = value;

    public void Unregister(string name) => superProperties.Remove(name);

    public void OptOutTracking()
    {
        Preferences.Set(QFAnalyticsPlayerPrefs.MixpanelOptOutExtraKey, 0);
        AnalyticsJournal.Write(Journal, "OptOutTracking", new() { ["distinctId"] = DistinctId });
    }

    public void Disable() => isInitialized = false;
}
