using QF.Base.Connection.Core;

namespace QF.Base.Connection;

/// <inheritdoc/>
public sealed class QFBaseConnectionTime : IQFBaseConnectionTime
{
    private float elapsedBefore;
    private float? runningSince;

    /// <summary>The one that was initialised last.</summary>
    public static QFBaseConnectionTime Instance { get; private set; } = new();

    public int ConnectionDuration => (int)Elapsed;
    public int BackendDataFetchingDuration { get; private set; }
    public int TimeSinceBackendDataReceived => ConnectionDuration - BackendDataFetchingDuration;

    private float Elapsed => elapsedBefore + (Time.RealNow - runningSince ?? 0);

    public void Initialize() => Instance = this;

    public void StartTrackingConnection() => runningSince ??= Time.RealNow;

    public void StopTrackingConnection() => (elapsedBefore, runningSince) = (Elapsed, null);

    public void HandleOnBackendDataFetched() => BackendDataFetchingDuration = ConnectionDuration;
}

public static class QFBaseConnectionUtilities
{
    public static int GetClampedDuration(int duration) => Math.Min(duration, 45);

    public static string GetDurationSegment(int duration) =>
        duration switch
        {
            <= 3 => "0s - 3s",
            <= 6 => "3s - 6s",
            <= 10 => "6s - 10s",
            <= 15 => "10s - 15s",
            <= 20 => "15s - 20s",
            <= 30 => "20s - 30s",
            <= 45 => "30s - 45s",
            _ => "45s+",
        };
}
