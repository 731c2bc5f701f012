namespace QF.Base.Connection;

/// <summary>Something that connects to a service of its own, and whose outcome the app's connection state waits for.</summary>
public interface IConnectionInterface
{
    event Action<IConnectionInterface>? OnReadyToGoOnline;

    /// <summary>An error that it may yet recover from; the text goes to analytics.</summary>
    event Action<string>? OnConnectionErrorOccurred;
    event Action<IConnectionInterface, TryAgainConnectionPopupConfig>? OnTryAgainPopupRequested;

    /// <summary>It has given up, for the given reason.</summary>
    event Action<IConnectionInterface, string>? OnFailedToConnectOnline;

    /// <summary>Asks for an analytics event of this name, with the time since the back end's data came.</summary>
    event Action<string>? OnConnectionDurationAfterBackendDataEventRequested;

    string TargetModuleKey { get; }
}

/// <summary>How a module's attempt to connect ended, and after how many seconds.</summary>
public sealed record ConnectionResult(bool IsOnline, int ConnectionTime);
