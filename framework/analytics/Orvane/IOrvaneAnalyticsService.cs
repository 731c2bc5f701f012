namespace QF.Analytics.Core.Platforms.OrvaneSDK;

/// <summary>The engine's own analytics service, as the bridge uses it.</summary>
public interface IOrvaneAnalyticsService
{
    bool PlayerOptedOut { get; }
    bool AnalyticsEnabled { set; }
    bool DeviceStatsEnabled { set; }
    bool LimitUserTracking { set; }
    bool PerformanceReportingEnabled { set; }
    bool CustomEventDebugMode { set; }
    string Version { get; }
    string CloudProjectId { get; }
    string UserId { get; }
    string DeviceUniqueIdentifier { get; }

    /// <summary>0 is success.</summary>
    OrvaneAnalyticsResult SendCustomEvent(string name, Dictionary<string, object>? parameters);

    /// <summary>Answers later, with the address of the player's privacy page or with the reason why there is none.</summary>
    void RequestPrivacyUrl(Action<string> success, Action<string> failure);
}

public enum OrvaneAnalyticsResult
{
    Ok,
    NotInitialized,
    AnalyticsDisabled,
    TooManyItems,
    SizeLimitReached,
    InvalidData,
}
