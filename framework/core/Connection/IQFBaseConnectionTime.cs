namespace QF.Base.Connection.Core;

/// <summary>A stopwatch over the connection, in whole seconds of real time.</summary>
public interface IQFBaseConnectionTime
{
    int ConnectionDuration { get; }
    int TimeSinceBackendDataReceived { get; }
    int BackendDataFetchingDuration { get; }

    void Initialize();

    void StartTrackingConnection();

    void StopTrackingConnection();

    void HandleOnBackendDataFetched();
}
