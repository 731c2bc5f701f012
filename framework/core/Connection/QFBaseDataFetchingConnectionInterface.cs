/*
 * Turns the fetch events into the reports that the manager listens to. The constructor subscribes
 * to four events; a failure leads to a popup request or a quiet re-fetch, whose result comes back
 * through the same subscriptions. A success, a refusal, the user's cancel or a spent retry limit
 * ends this, and StopFollowing then unsubscribes from the events before the final report is
 * raised.
 */
using static QF.Base.Connection.Core.QFBaseConnectionAnalyticsLogger;
using static QF.Base.Connection.Core.QFBaseConnectionErrors;

namespace QF.Base.Connection.Core;

/// <summary>
/// The framework's own connection: it follows the back-end fetch to its first success or its final failure. After a
/// failed fetch it asks the user or, with the connection screens off, quietly fetches again a few times.
/// </summary>
internal sealed class QFBaseDataFetchingConnectionInterface : IConnectionInterface
{
    /// <summary>
    /// Limits the quiet re-fetches and leaves out the first fetch: failures 1 to 6 each ask for
    /// another, and the 7th is final.
    /// </summary>
    private const int MaxDataFetchingAttempts = 6;

    private static readonly ModuleLog Log = QFBaseConnectionLogger.For(nameof(QFBaseDataFetchingConnectionInterface));

    private readonly bool showScreenEnabled;
    private int reFetchCount;

    public QFBaseDataFetchingConnectionInterface(bool showScreenEnabled)
    {
        this.showScreenEnabled = showScreenEnabled;
        GetEvent<OnDataFetchStartedEvent>().Subscribe(HandleFirstFetchStarted);
        GetEvent<OnDataFetchFailureEvent>().Subscribe(HandleFetchFailure);
        GetEvent<OnDataFetchedEvent>().Subscribe(HandleFetched);
        GetEvent<OnDataFetchNotAllowedEvent>().Subscribe(HandleFetchNotAllowed);
    }

    public event Action? OnDataFetchingStarted;
    public event Action<IConnectionInterface>? OnReadyToGoOnline;
    public event Action<IConnectionInterface, TryAgainConnectionPopupConfig>? OnTryAgainPopupRequested;
    public event Action<IConnectionInterface, string>? OnFailedToConnectOnline;

    /// <summary>
    /// This connection raises neither this event nor the next one, so their handlers are simply
    /// dropped.
    /// </summary>
    event Action<string>? IConnectionInterface.OnConnectionErrorOccurred
    {
        add { }
        remove { }
    }

    event Action<string>? IConnectionInterface.OnConnectionDurationAfterBackendDataEventRequested
    {
        add { }
        remove { }
    }

    public string TargetModuleKey => QFBase.QFBaseName;
    public int TryAgainPopupShowCount { get; private set; }

    private void HandleFirstFetchStarted()
    {
        // Only the first start is reported; a later one must not restart the connection screen.
        GetEvent<OnDataFetchStartedEvent>().Unsubscribe(HandleFirstFetchStarted);
        OnDataFetchingStarted?.Invoke();
    }

    private void HandleFetched()
    {
        StopFollowing();
        OnReadyToGoOnline?.Invoke(this);
    }

    private void HandleFetchNotAllowed() => Fail(DataFetchNotAllowed);

    private void HandleFetchFailure(int code)
    {
        LogConnectToQFBackendErrorEvent($"QFBackend_{code}");
        if (showScreenEnabled)
            AskTheUser(code);
        else if (reFetchCount < MaxDataFetchingAttempts)
        {
            // The count goes up inside the log text, so without this line the retries would have
            // no limit.
            Log.Info($"Data fetching failed, will retry in background. Retry Count: {++reFetchCount}");
            GetEvent<OnDataReFetchRequestedEvent>().Publish();
        }
        else
        {
            Log.Info("Data fetching retry limit reached, no more retrying, going offline.");
            Fail(ConnectToQFBackendFailed);
        }
    }

    private void AskTheUser(int code) =>
        OnTryAgainPopupRequested?.Invoke(
            this,
            new()
            {
                Message = QFBaseConnectionLocalizedMessages.ConnectToQFBackendFailedPopupMessage,
                Watermark = $"{DataFetchingErrorPrefix}{code}",
                PopupReason = ConnectToQFBackendFailed,
                TryAgainCallback = HandlePopupClosed,
                PopupShownCallback = HandlePopupShown,
                CancelButtonText = QFBaseConnectionLocalizedMessages.PlayOffline,
            }
        );

    /// <summary>
    /// Counts the popups reported as shown, not those requested; the manager logs the total at the
    /// end.
    /// </summary>
    private void HandlePopupShown()
    {
        TryAgainPopupShowCount++;
        LogConnectToQFBackendFailedPopupEvent();
    }

    private void HandlePopupClosed(bool tryAgain)
    {
        // The subscriptions stay in place, so another failure asks again, and reFetchCount sets no
        // limit here.
        if (tryAgain)
        {
            GetEvent<OnDataReFetchRequestedEvent>().Publish();
            return;
        }
        LogOfflineModeSelectedEvent(ConnectToQFBackendCanceledByUser);
        Fail(ConnectToQFBackendCanceledByUser);
    }

    private void Fail(string reason)
    {
        // Comes before the report, so that a fetch started by one of its listeners is no longer
        // followed.
        StopFollowing();
        OnFailedToConnectOnline?.Invoke(this, reason);
    }

    private void StopFollowing()
    {
        // Can still be subscribed here, when a refusal arrives before any fetch has started.
        GetEvent<OnDataFetchStartedEvent>().Unsubscribe(HandleFirstFetchStarted);
        GetEvent<OnDataFetchFailureEvent>().Unsubscribe(HandleFetchFailure);
        GetEvent<OnDataFetchedEvent>().Unsubscribe(HandleFetched);
        GetEvent<OnDataFetchNotAllowedEvent>().Unsubscribe(HandleFetchNotAllowed);
    }
}
