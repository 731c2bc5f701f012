/*
 * Works as a stopwatch: elapsedBefore keeps the seconds of finished stretches, and runningSince
 * marks the start of the current one or is null while stopped.
 */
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
    /// <summary>
    /// A total of 12 with 7 for the fetch gives 5; before the data arrives, this is the whole
    /// duration.
    /// </summary>
    public int TimeSinceBackendDataReceived => ConnectionDuration - BackendDataFetchingDuration;

    private float Elapsed => elapsedBefore + (Time.RealNow - runningSince ?? 0);

    public void Initialize() => Instance = this;

    public void StartTrackingConnection() => runningSince ??= Time.RealNow;

    /// <summary>
    /// The right side is evaluated first, so Elapsed still sees the old runningSince.
    /// </summary>
    public void StopTrackingConnection() => (elapsedBefore, runningSince) = (Elapsed, null);

    public void HandleOnBackendDataFetched() => BackendDataFetchingDuration = ConnectionDuration;
}
