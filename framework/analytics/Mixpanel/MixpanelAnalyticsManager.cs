/*
 * Passes events, timings and super properties to an IMixpanelClient, logging each call first.
 * Initialize has to succeed before anything gets through, because Send and Always drop calls while
 * isInitialized is false. A second flag, isActualSending, holds back only what goes through Send.
 * StopClient clears isInitialized, which closes both routes again.
 */
using QF.Base;
using QF.Base.TestMode;

namespace QF.Analytics.Core.Platforms.MixpanelSDK;

/// <summary>
/// The bridge to the product-analytics service. In the editor it only logs. To opt out, the maker's back end is
/// asked to erase the user's data, and the client is then switched off.
/// </summary>
public sealed class MixpanelAnalyticsManager : ErasingBridge
{
    public const string ClassName = nameof(MixpanelAnalyticsManager);

    private readonly IMixpanelClient client = Host.Current.Find<IMixpanelClient>() ?? new MixpanelJournalClient();
    private bool isInitialized;
    private bool isActualSending = true;

    /// <summary>The project's token for debug builds, from the settings. It is never logged.</summary>
    public static string DebugAppToken => QFBase.Instance.RuntimeCoreData.analyticsInformationData.mixpanelDebugToken;

    public void Initialize()
    {
        // Read ahead of the guard, so IsOptedOut follows the stored choice even on a repeated
        // call.
        IsOptedOut = Preferences.GetInt(QFAnalyticsPlayerPrefs.MixpanelOptOutKey) == 1;
        if (isInitialized || IsOptedOut)
            return;
        if (Host.Current.Platform == Platform.Editor)
        {
            isInitialized = true;
            isActualSending = false;
            Log.Warning("Disabled sending actual events to Mixpanel in editor.");
        }
        // The editor's path ends here: isInitialized is already true, so calls are logged, but the
        // tokens, Init and the test-mode subscription are skipped.
        if (!isActualSending)
            return;

        string token = QFBase.Instance.RuntimeCoreData.analyticsInformationData.mixpanelToken;
        client.RuntimeToken = token;
        client.DebugToken = DebugAppToken;
        // With an empty token isInitialized stays false, so later calls are dropped without a log
        // line, and another Initialize tries again.
        if (token == "")
        {
            QFAnalyticsLogger.Log(ClassName, "Mixpanel's TOKEN is empty.");
            return;
        }
        Erasure = new MixpanelOptOutHandler(token, client.DistinctId);
        client.Init();
        // The event reports only later toggles, so the current state is applied by hand first.
        ApplyDebugState(QFBaseTestMode.Instance.IsEnabled && QFBaseTestMode.Instance.IsActiveAndEnabled);
        QFBaseTestMode.Instance.OnTestModeToggled += ApplyDebugState;
        isInitialized = true;
    }

    public void LogEvent(string name) => Send($"Logging Event: {name}", () => client.Track(name, null));

    /// <summary>
    /// The log line is built before Send checks anything, but the parameters are converted inside
    /// the lambda, only when the client is really called.
    /// </summary>
    public void LogEvent(string name, Dictionary<string, object> parameters) =>
        Send(
            $"Logging Event: {name} with parameters: {QFAnalyticsRuntimeUtils.DictionaryToJSONString(parameters)}",
            () => client.Track(name, MixpanelValues.Convert(parameters))
        );

    public void StartTimedEvent(string name) =>
        Send($"Starting Timed Event: {name}", () => client.StartTimedEvent(name));

    /// <summary>
    /// The client has no separate stop call; tracking the same name that StartTimedEvent was given
    /// ends the timing.
    /// </summary>
    public void StopTimedEvent(string name) =>
        Send($"Stopping Time Tracking Event: {name}", () => client.Track(name, null));

    public void ClearTimedEvent(string name) =>
        Send($"Clear Time Tracking Event: {name}", () => client.ClearTimedEvent(name));

    public void ClearAllCurrentTimeEvents() => Send("Clear All Current Time Tracking Events", client.ClearTimedEvents);

    public void RegisterSuperPropertyOnce(string name, object value) =>
        Always(
            $"Registering Super Property Once {name} : {value}",
            () => client.RegisterOnce(name, MixpanelValues.Convert(value))
        );

    public void RegisterSuperProperty(string name, object value) =>
        Always(
            $"Registering Super Property: {name} : {value}",
            () => client.Register(name, MixpanelValues.Convert(value))
        );

    public void UnregisterSuperProperty(string name) =>
        Always($"Unregistering Super Property: {name}", () => client.Unregister(name));

    protected override string OptOutKey => QFAnalyticsPlayerPrefs.MixpanelOptOutKey;
    protected override string ErasureName => MixpanelOptOutHandler.ClassName;

    protected override void StopClient()
    {
        client.OptOutTracking();
        client.Disable();
        isInitialized = false;
    }

    private void ApplyDebugState(bool isOn)
    {
        QFAnalyticsLogger.Log(ClassName, $"Toggling Mixpanel debugging to: {isOn}");
        client.ShowDebug = isOn;
        // Debugging halves the interval from 60 to 30, so queued events go out sooner.
        int interval = isOn ? 30 : 60;
        client.FlushInterval = interval;
        QFAnalyticsLogger.Log(ClassName, $"Mixpanel Flush Interval set to: {interval}");
    }

    private void Send(string line, Action call)
    {
        if (!isInitialized)
            return;
        QFAnalyticsLogger.Log(ClassName, line);
        if (isActualSending)
            call();
    }

    /// <summary>
    /// Unlike Send, this ignores isActualSending, so in the editor super properties still reach the
    /// client while events are only logged.
    /// </summary>
    private void Always(string line, Action call)
    {
        if (!isInitialized)
            return;
        QFAnalyticsLogger.Log(ClassName, line);
        call();
    }
}
