/*
 * Runs the connection from the first fetch to one final outcome. Initialize sets up the clock, the
 * overlay and the back-end connection, and modules may register until the outcome is decided.
 * Reports from the back end and the modules lead to TryEvaluate, which waits until the back end is
 * online and no registered module is still silent; a back-end failure skips that wait. isDecided
 * then shuts out later reports, and the outcome goes through Announce to the listeners or ends in
 * the popup that closes the app.
 */
using QF.Base.Connection.Core;
using QF.Base.Data;
using static QF.Base.Connection.Core.QFBaseConnectionAnalyticsLogger;

namespace QF.Base.Connection;

public enum QFBaseConnectionState
{
    /// <summary>
    /// The first value, and so what ConnectionState holds until a state is announced.
    /// </summary>
    Pending,
    AllServicesOnline,
    PartiallyOnline,
    Offline,
}

/// <summary>
/// Decides, once in a run, whether the app is online: by the back-end fetch and by the modules that have registered a
/// connection of their own. Where offline play is forbidden, a failure closes the app instead.
/// </summary>
public sealed class QFBaseConnectionManager : IQFBaseInitializable
{
    private static readonly ModuleLog Log = QFBaseConnectionLogger.For(nameof(QFBaseConnectionManager));

    // Whether each registered connection came online; null until it has reported.
    private readonly OrderedDictionary<IConnectionInterface, bool?> modules = [];
    private List<string> onlineModules = [];
    private QFBaseDataFetchingConnectionInterface? backEnd;
    private QFBaseConnectionLoadingOverlay? overlay;
    private bool isBackEndOnline;

    // True as soon as the outcome is known, which is before the state changes if a popup stands in between.
    private bool isDecided;

    public event Action<QFBaseConnectionState>? OnConnectionStatusUpdated;
    public event Action? OnBackendDataFetchingFailed;

    public static QFBaseConnectionManager Instance { get; } = new();

    public QFBaseConnectionState ConnectionState { get; private set; }

    private static BaseInformationData Switches => QFBase.Instance.RuntimeCoreData.baseInformationData;
    private QFBaseConnectionTime Clock { get; } = new();
    private QFBaseConnectionPopupHandler Popups => field ??= new(Switches);

    public void Initialize()
    {
        // backEnd doubles as the mark that this has run; a second pass would build another
        // connection that follows the same fetch and reports it again.
        if (backEnd is not null)
            return;
        // Makes this clock the shared instance, from which the overlay reads its times.
        Clock.Initialize();
        overlay = Switches.showConnectionScreen ? new() : null;
        backEnd = new(Switches.showConnectionScreen);
        backEnd.OnDataFetchingStarted += HandleFetchingStarted;
        backEnd.OnReadyToGoOnline += HandleBackEndOnline;
        backEnd.OnTryAgainPopupRequested += HandleTryAgainPopupRequested;
        backEnd.OnFailedToConnectOnline += HandleBackEndFailed;
    }

    /// <summary>Makes the state wait for one more connection. Once the state is known, this does nothing.</summary>
    public void RegisterConnectionInterface(IConnectionInterface connection)
    {
        // TryAdd refuses a connection that is already in, so its events are not subscribed twice.
        // The null it stores is what keeps TryEvaluate waiting.
        if (isDecided || !modules.TryAdd(connection, null))
            return;
        connection.OnReadyToGoOnline += HandleModuleOnline;
        connection.OnFailedToConnectOnline += HandleModuleFailed;
        connection.OnTryAgainPopupRequested += HandleTryAgainPopupRequested;
        connection.OnConnectionErrorOccurred += HandleModuleError;
        connection.OnConnectionDurationAfterBackendDataEventRequested += name =>
            LogConnectionDurationAfterBackendDataEvent(name, Clock.TimeSinceBackendDataReceived);
    }

    /// <summary>
    /// False for a module that has reported success until TryEvaluate has decided; after a back-end
    /// failure it stays false.
    /// </summary>
    public bool IsModuleOnline(string moduleKey) => onlineModules.Contains(moduleKey);

    private void HandleFetchingStarted()
    {
        Clock.StartTrackingConnection();
        overlay?.ShowConnectionLoadingOverlay();
    }

    private void HandleTryAgainPopupRequested(IConnectionInterface requester, TryAgainConnectionPopupConfig config)
    {
        // Once the outcome is known, a request is dropped and its callback is not called.
        if (!isDecided)
            Popups.TryShowTryAgainPopup(requester.TargetModuleKey, config);
    }

    private void HandleBackEndOnline(IConnectionInterface connection)
    {
        isBackEndOnline = true;
        // Has to come first: the lines below read the fetching duration that this stores.
        Clock.HandleOnBackendDataFetched();
        Log.Info($"Data Fetching Succeeded after {Clock.BackendDataFetchingDuration} seconds.");
        LogConnectToQFBackendDurationEvent(Clock.BackendDataFetchingDuration);
        Popups.ClearPendingPopups(connection.TargetModuleKey);
        TryEvaluate();
    }

    private void HandleBackEndFailed(IConnectionInterface connection, string reason)
    {
        if (isDecided)
            return;
        // Set before popups and listeners are touched, so that whatever they trigger finds the
        // matter closed.
        isDecided = true;
        Log.Info($"Data Fetching Failed - {reason}");

        // A second fetch may have failed behind the popup that was just answered. Its question is settled too.
        Popups.ClearPendingPopups(connection.TargetModuleKey);
        OnBackendDataFetchingFailed?.Invoke();
        GoOfflineOrClose();
    }

    private void HandleModuleOnline(IConnectionInterface module)
    {
        if (isDecided)
            return;
        Log.Info(
            $"Connection Interface for {module.TargetModuleKey} connected online after: {Clock.TimeSinceBackendDataReceived} seconds."
        );
        LogConnectionInterfaceOnline(module.TargetModuleKey, Clock.TimeSinceBackendDataReceived);
        Record(module, isOnline: true);
    }

    private void HandleModuleFailed(IConnectionInterface module, string reason)
    {
        if (isDecided)
            return;
        Log.Info(
            $"Connection interface for {module.TargetModuleKey} failed to connect online after: {Clock.TimeSinceBackendDataReceived} seconds."
        );
        LogOnModuleFailedToLaunchOnline(reason);
        Record(module, isOnline: false);
    }

    private void HandleModuleError(string error)
    {
        if (!isDecided)
            LogConnectionErrorEvent(error);
    }

    private void Record(IConnectionInterface module, bool isOnline)
    {
        // Until the outcome is decided, a later report from the same module replaces the earlier
        // one.
        modules[module] = isOnline;
        Popups.ClearPendingPopups(module.TargetModuleKey);
        TryEvaluate();
    }

    private void TryEvaluate()
    {
        // Without modules there is no null to wait for, so the back end alone decides.
        if (isDecided || !isBackEndOnline || modules.ContainsValue(null))
            return;
        isDecided = true;
        // Stopped here so that the time the user takes to answer the partial popup is not counted.
        if (modules.Count > 0)
            Clock.StopTrackingConnection();

        onlineModules = [.. modules.Where(module => module.Value == true).Select(module => module.Key.TargetModuleKey)];
        // Of 3 modules, 3 online give AllServicesOnline, 2 give the partial popup and 0 give
        // Offline; where offline play is forbidden, 2 or 0 close the app. With no modules, 0
        // equals 0 and counts as all online.
        if (onlineModules.Count == modules.Count)
            GoOnline(QFBaseConnectionState.AllServicesOnline);
        else if (onlineModules.Count > 0 && Switches.canPlayOffline)
            Popups.ShowPartiallyOnlinePopup(() => GoOnline(QFBaseConnectionState.PartiallyOnline));
        else
            GoOfflineOrClose();
    }

    private void GoOnline(QFBaseConnectionState state)
    {
        Log.Info($"Total Connection Duration: {Clock.ConnectionDuration} seconds.");
        Announce(state);
        LogConnectionDurationOverheadEvent(Clock.ConnectionDuration, Clock.BackendDataFetchingDuration);
        LogConnectionDurationEvent(Clock.ConnectionDuration);
    }

    private void GoOfflineOrClose()
    {
        if (Switches.canPlayOffline)
        {
            Announce(QFBaseConnectionState.Offline);
            return;
        }
        // On this path the state stays Pending, no status event is raised and the overlay is not
        // closed. The analytics go out first because the popup's button quits the app.
        LogFinalAnalytics();
        Popups.ShowAppMustClosePopup();
    }

    private void Announce(QFBaseConnectionState state)
    {
        Log.Info($"Setting Global Connection State To: {state}");
        // Set before the event, so that a listener reading ConnectionState sees the new value.
        ConnectionState = state;
        overlay?.CloseConnectionLoadingOverlay();
        OnConnectionStatusUpdated?.Invoke(state);
        LogFinalAnalytics();
    }

    /// <summary>
    /// Both endings follow from an event of backEnd, so it is set by the time this runs.
    /// </summary>
    private void LogFinalAnalytics() =>
        LogConnectToQFBackendTimeOutPopupShownPerSessionEvent(backEnd!.TryAgainPopupShowCount);
}
