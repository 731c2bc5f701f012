/*
 * Answers the bridge as an analytics service that writes events to a journal. The property setters
 * only store their value in one shared JSON object; SendCustomEvent checks the analytics switch
 * and the number of parameters, then writes the event with a snapshot of the switches. The ids are
 * stored ones, and RequestPrivacyUrl builds its address from them and the configured service URL.
 */
using System.Text.Json.Nodes;
using QF.Analytics.Core.Clients;

namespace QF.Analytics.Core.Platforms.OrvaneSDK;

/// <summary>
/// This build's service: a journal of the events with the switches that they were sent under. The ids are random
/// and kept for the install. The privacy page lies at the data-privacy service.
/// </summary>
public sealed class OrvaneAnalyticsJournalService : IOrvaneAnalyticsService
{
    public const string Journal = "OrvaneAnalytics";

    /// <summary>
    /// These values hold until the bridge sets others. Only analyticsEnabled stops an event; the
    /// rest are just recorded with it.
    /// </summary>
    private readonly JsonObject switches = new()
    {
        ["analyticsEnabled"] = true,
        ["deviceStatsEnabled"] = true,
        ["limitUserTracking"] = false,
        ["performanceReportingEnabled"] = true,
        ["debugMode"] = false,
    };

    /// <summary>
    /// With this service, an opt-out is known only from the bridge's own preference.
    /// </summary>
    public bool PlayerOptedOut => false;

    public bool AnalyticsEnabled
    {
        set => switches["analyticsEnabled"] = value;
    }

    public bool DeviceStatsEnabled
    {
        set => switches["deviceStatsEnabled"] = value;
    }

    public bool LimitUserTracking
    {
        set => switches["limitUserTracking"] = value;
    }

    public bool PerformanceReportingEnabled
    {
        set => switches["performanceReportingEnabled"] = value;
    }

    public bool CustomEventDebugMode
    {
        set => switches["debugMode"] = value;
    }

    public string Version => "1.0.0";
    public string CloudProjectId => AnalyticsJournal.StoredId("QFAnalytics_OrvaneAnalytics_ProjectId");
    public string UserId => AnalyticsJournal.StoredId("QFAnalytics_OrvaneAnalytics_UserId");
    public string DeviceUniqueIdentifier => AnalyticsJournal.StoredId("QFAnalytics_OrvaneAnalytics_DeviceId");

    public OrvaneAnalyticsResult SendCustomEvent(string name, Dictionary<string, object>? parameters)
    {
        if (switches["analyticsEnabled"]!.GetValue<bool>() is false)
            return OrvaneAnalyticsResult.AnalyticsDisabled;
        // Ten parameters pass and eleven are refused. A null map passes too, because comparing
        // null with 10 gives false.
        if (parameters?.Count > 10)
            return OrvaneAnalyticsResult.TooManyItems;
        JsonObject details = new() { ["event"] = name, ["userId"] = UserId };
        if (parameters is not null)
            details["parameters"] = AnalyticsJournal.Parameters(
                QFAnalyticsRuntimeUtils.DictionaryToJSONString(parameters)
            );
        // The clone is needed because a node can have only one parent, and it keeps later switch
        // changes out of this entry.
        details["switches"] = switches.DeepClone();
        AnalyticsJournal.Write(Journal, "CustomEvent", details);
        return OrvaneAnalyticsResult.Ok;
    }

    public void RequestPrivacyUrl(Action<string> success, Action<string> failure)
    {
        // The URL is read at the time of the call, not when the posted action runs. An empty one
        // ends in failure, so no address without a host is handed out.
        string service = OrvaneAnalyticsOptOutHelper.ServiceUrl;
        MainThread.Post(() =>
        {
            if (service == "")
                failure("No data-privacy service is set.");
            else
                success($"{service}/player/privacy?{OrvaneAnalyticsOptOutHelper.Query(this)}");
        });
    }
}
