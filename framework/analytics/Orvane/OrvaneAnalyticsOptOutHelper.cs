using System.Text.Json;
using QF.Base;
using QF.WebRequest;

namespace QF.Analytics.Core.Platforms.OrvaneSDK;

/// <summary>Asks the engine vendor's data-privacy service whether the player has opted out, and notices the app's return.</summary>
public sealed class OrvaneAnalyticsOptOutHelper : Component, IPauseListener
{
    public const string kVersion = "3.0.0";
    public const string kVersionString = "DataPrivacyPackage/" + kVersion;

    /// <summary>Raised each time the app comes back from the background.</summary>
    public event Action? OnAppReturnedToForeground;

    /// <summary>The data-privacy service, from the settings, without a closing slash; empty when there is none.</summary>
    public static string ServiceUrl =>
        QFBase.Instance.RuntimeCoreData.analyticsInformationData.orvaneDataPrivacyURL.TrimEnd('/');

    public static string kBaseUrl => $"{ServiceUrl}/player/opt_out";

    /// <summary>The player's ids, each escaped, so that none can add keys of its own to the query.</summary>
    public static string Query(IOrvaneAnalyticsService service) =>
        $"appid={Uri.EscapeDataString(service.CloudProjectId)}"
        + $"&userid={Uri.EscapeDataString(service.UserId)}"
        + $"&deviceid={Uri.EscapeDataString(service.DeviceUniqueIdentifier)}";

    /// <summary>Calls back once: true only when the service says that the player is opted out.</summary>
    public void FetchOptOutStatus(IOrvaneAnalyticsService service, Action<bool> callback)
    {
        string url = $"{kBaseUrl}?{Query(service)}";
        Host host = Host.Current;
        string development = host.IsDevelopmentBuild ? "-dev" : "";
        string userAgent =
            $"OrvanePlayer/{service.Version} ({host.Platform}/{(int)host.Platform}{development} {kVersionString})";
        new QFWebRequest(
            new QFWebRequest.GetRequestConfiguration(url, new() { ["User-Agent"] = userAgent })
        ).OnRequestDone += response =>
        {
            try
            {
                callback(Json.Read<OptOutStatus>(response.TextData).status.optOut);
            }
            catch (JsonException fault)
            {
                Log.Error(
                    $"Failed to load data opt-opt status from {OutsideAddress.ForLog(kBaseUrl)}: {fault.Message}"
                );
                callback(false);
            }
        };
    }

    void IPauseListener.OnPause(bool paused)
    {
        if (!paused)
            OnAppReturnedToForeground?.Invoke();
    }

    public sealed class OptOutStatus
    {
        public RequestData request = new();
        public StatusData status = new();
    }

    public sealed class RequestData
    {
        public string date = "";
    }

    public sealed class StatusData
    {
        public bool optOut;
        public bool analyticsEnabled;
        public bool deviceStatsEnabled;
        public bool limitUserTracking;
        public bool performanceReportingEnabled;
    }
}
