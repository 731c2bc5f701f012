using QF.Base.Analytics;
using static QF.Base.Connection.Core.QFBaseConnectionAnalyticsEvents;
using static QF.Base.Connection.QFBaseConnectionUtilities;

namespace QF.Base.Connection.Core;

/// <summary>The connection's analytics events. Durations are whole seconds.</summary>
public static class QFBaseConnectionAnalyticsLogger
{
    public static void LogConnectionDurationEvent(int duration) =>
        SendToBoth(ConnectionDurationEvent, Duration(duration));

    public static void LogConnectionScreenVisibleDurationEvent(int duration) =>
        SendToBoth(ConnectionScreenVisibleDurationEvent, Duration(duration));

    public static void LogConnectionScreenNotSeenEvent() => SendToBoth(ConnectionScreenNotSeenEvent);

    public static void LogConnectToQFBackendDurationEvent(int duration) =>
        Send(ConnectionToQFBackendDurationEvent, Duration(duration));

    public static void LogConnectToQFBackendErrorEvent(string error) =>
        Send(ConnectionToQFBackendErrorEvent, Error(error));

    public static void LogConnectionErrorEvent(string error) => Send(ConnectionGenericErrorEvent, Error(error));

    public static void LogConnectToQFBackendFailedPopupEvent() => Send(ConnectionToQFBackendFailedPopupEvent);

    public static void LogConnectToQFBackendTimeOutPopupShownPerSessionEvent(int count)
    {
        if (count > 0)
            Send(ConnectionToQFBackendFailedPopupPerSessionEvent, new() { [PopupCountParam] = count });
    }

    public static void LogOnModuleFailedToLaunchOnline(string reason) =>
        SendToBoth(ConnectionModuleFailedToLaunchOnline, Error(reason));

    public static void LogOfflineModeSelectedEvent(string reason) =>
        Send(ConnectionOfflineModeSelectedEvent, Error(reason));

    public static void LogConnectionDurationOverheadEvent(int totalConnectionDuration, int dataFetchingDuration)
    {
        if (totalConnectionDuration > dataFetchingDuration)
            Send(ConnectionDurationOverheadEvent, Duration(totalConnectionDuration - dataFetchingDuration));
    }

    public static void LogConnectionInterfaceOnline(string interfaceId, int duration) =>
        SendToBoth(interfaceId + ModuleConnectionDurationEvent, Duration(duration));

    public static void LogConnectionDurationAfterBackendDataEvent(string eventName, int duration) =>
        SendToBoth(eventName, Duration(duration));

    private static Dictionary<string, object> Duration(int duration) =>
        new() { [DurationParam] = GetClampedDuration(duration), [DurationSegmentParam] = GetDurationSegment(duration) };

    private static Dictionary<string, object> Error(string error) => new() { [ErrorParam] = error };

    private static void Send(string name, Dictionary<string, object>? parameters = null) =>
        QFBaseAnalyticsRelay.Send(new(name, parameters));

    private static void SendToBoth(string name, Dictionary<string, object>? parameters = null) =>
        QFBaseAnalyticsRelay.Send(new(name, parameters) { AlsoToSensorsData = true });
}
