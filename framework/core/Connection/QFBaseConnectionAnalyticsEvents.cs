namespace QF.Base.Connection.Core;

/// <summary>The names by which the analytics services know the connection's events and their parameters.</summary>
public static class QFBaseConnectionAnalyticsEvents
{
    public const string ConnectionDurationEvent = "ConnectionDuration";
    public const string ConnectionScreenVisibleDurationEvent = "ConnectionScreenVisibleDuration";
    public const string ConnectionScreenNotSeenEvent = "ConnectionScreenNotSeenEvent";
    public const string ConnectionToQFBackendDurationEvent = "ConnectionToQFBackendDuration";
    public const string ConnectionToQFBackendFailedPopupEvent = "ConnectionToQFBackendFailedPopup";
    public const string ConnectionToQFBackendFailedPopupPerSessionEvent = "ConnectionToQFBackendFailedPopupPerSession";
    public const string ConnectionToQFBackendErrorEvent = "ConnectionToQFBackendError";
    public const string ConnectionGenericErrorEvent = "ConnectionGenericError";
    public const string ConnectionModuleFailedToLaunchOnline = "ConnectionModuleFailedToLaunchOnline";
    public const string ConnectionOfflineModeSelectedEvent = "ConnectionOfflineModeSelected";
    public const string ConnectionDurationOverheadEvent = "ConnectionDurationOverhead";

    /// <summary>Follows a module's key.</summary>
    public const string ModuleConnectionDurationEvent = "_ConnectionDuration";

    public const string DurationParam = "Connection_Duration";
    public const string DurationSegmentParam = "Connection_DurationSegment";
    public const string ErrorParam = "Connection_Error";
    public const string PopupCountParam = "Connection_PopupCount";
}
