/*
 * Passes events to the analytics service once started, and runs the opt-out as a chain of
 * callbacks. OptOut asks for the privacy address, OpenPrivacyPage shows it, the closing of the
 * page or the app's return leads to CompleteAttempt, and HandleStatus turns the answer into
 * success or failure. The helper marks an attempt whose page has been opened, and privacyUrl picks
 * that page out of the web view's shared events. Initialize must run before events are logged; a
 * stored opt-out makes it switch the service off instead.
 */
using QF.Base.TestMode;
using QF.Base.WebView;

namespace QF.Analytics.Core.Platforms.OrvaneSDK;

/// <summary>
/// The bridge to the engine's own analytics service. The player opts out on the service's privacy page; the bridge
/// then asks the vendor's data-privacy service whether that took effect.
/// </summary>
public sealed class OrvaneAnalyticsManager : IOptOutable
{
    public const string ClassName = nameof(OrvaneAnalyticsManager);
    public const string OptOutHelperName = nameof(OrvaneAnalyticsOptOutHelper);

    private IOrvaneAnalyticsService? service;
    /// <summary>
    /// False before Initialize and after an opt-out; both LogEvent methods then drop their events
    /// without a word.
    /// </summary>
    private bool isInitialized;
    private string privacyUrl = "";
    /// <summary>
    /// Set from just before the page opens until the status has arrived or the opening has failed.
    /// </summary>
    private OrvaneAnalyticsOptOutHelper? optOutHelper;
    /// <summary>
    /// True while the page is in the system's browser and the app's return is awaited.
    /// </summary>
    private bool waitingForReturn;

    public event Action<IOptOutable>? OnOptOutSucceed;
    public event Action<IOptOutable>? OnOptOutFailed;

    public bool IsOptedOut { get; private set; }

    /// <summary>
    /// Looked up at first use and then kept: the host's own service if it has one, otherwise the
    /// journal.
    /// </summary>
    private IOrvaneAnalyticsService Service =>
        service ??= Host.Current.Find<IOrvaneAnalyticsService>() ?? new OrvaneAnalyticsJournalService();

    public static bool IsOrvaneAnalyticsServiceEnabled() => true;

    public void Initialize()
    {
        IsOptedOut = Preferences.GetInt(QFAnalyticsPlayerPrefs.OrvaneAnalyticsOptOutKey) == 1 || Service.PlayerOptedOut;
        if (IsOptedOut)
        {
            // The journal service starts with analytics on and does not store its switches, so an
            // earlier opt-out has to be applied again at each start.
            SwitchOff();
            return;
        }

        isInitialized = true;
        bool debugging = QFBaseTestMode.Instance.IsEnabled;
        Service.CustomEventDebugMode = debugging;
        QFBaseTestMode.Instance.OnTestModeToggled += isOn => Service.CustomEventDebugMode = isOn;
        Service.LimitUserTracking = false;
        Service.DeviceStatsEnabled = true;
        QFAnalyticsLogger.Log(
            ClassName,
            $"Initializing Orvane Analytics, SDK Version: {Service.Version} Debugging Enabled: {debugging}"
        );
    }

    public void LogEvent(string eventName)
    {
        if (!isInitialized)
            return;
        if (Host.Current.Platform == Platform.Editor)
        {
            QFAnalyticsLogger.Log(ClassName, $"Logging Fake Event: {eventName}");
            return;
        }
        QFAnalyticsLogger.Log(ClassName, $"Logging Event: {eventName}");
        OrvaneAnalyticsResult result = Service.SendCustomEvent(eventName, null);
        if (result != OrvaneAnalyticsResult.Ok)
            QFAnalyticsLogger.LogError(ClassName, $"There was a problem logging event: {eventName} - {result}");
    }

    /// <summary>Takes the collections out of the caller's own map, because the service cannot carry them.</summary>
    public void LogEvent(string eventName, Dictionary<string, object> parameters)
    {
        if (!isInitialized)
            return;
        // Keys are gathered first and removed after the loop, so the map is not changed while it
        // is being walked.
        List<string> removed = [];
        // A string is enumerable too but is kept. A map with level = 3 and items = [1, 2] goes on
        // with level alone.
        foreach ((string key, object value) in parameters)
            if (value is System.Collections.IEnumerable collection and not string)
            {
                QFAnalyticsLogger.LogWarning(
                    ClassName,
                    $"Removed Parameters: Key = {key}; Value = {QFAnalyticsRuntimeUtils.ConvertCollectionToJSONArrayString(collection)}; from Event: {eventName} "
                );
                removed.Add(key);
            }
        removed.ForEach(key => parameters.Remove(key));

        string text = QFAnalyticsRuntimeUtils.DictionaryToString(parameters);
        if (Host.Current.Platform == Platform.Editor)
        {
            // Imitates the service's limit in the editor, where nothing is sent. The count is
            // taken after the removal, so twelve parameters of which two are collections still
            // pass.
            if (parameters.Count > 10)
                QFAnalyticsLogger.LogError(ClassName, $"Failed to send {eventName} event (Result: 'TooManyItems')");
            else
                QFAnalyticsLogger.Log(ClassName, $"Logging Fake Event: {eventName} Parameters: {text}");
            return;
        }
        QFAnalyticsLogger.Log(ClassName, $"Logging Event: {eventName} Parameters: {text}");
        OrvaneAnalyticsResult result = Service.SendCustomEvent(eventName, parameters);
        if (result != OrvaneAnalyticsResult.Ok)
            QFAnalyticsLogger.LogError(
                ClassName,
                $"There was a problem logging event: {eventName} Parameters: {text} - {result}"
            );
    }

    public void OptOut()
    {
        // While the helper exists, a page is open or its status is awaited, so a second call
        // leaves the answer to that attempt.
        if (IsOptedOut || optOutHelper.Exists())
            return;
        Service.RequestPrivacyUrl(OpenPrivacyPage, reason => Fail($"Failed to get privacy url: {reason}"));
    }

    /// <summary>
    /// Opts out on this device alone, with no page to visit: for an opt-out that the user asked for in an earlier
    /// run, which must not open a page while no grown-up is there.
    /// </summary>
    public void OptOutLocally()
    {
        if (IsOptedOut)
            return;
        // The success event is raised before this call returns, so callers must be ready for it.
        QFAnalyticsLogger.Log(ClassName, "Switching the service off on this device.");
        CompleteOptOut();
    }

    // The user opts out on the page. Its answer is asked for once the web view has closed it or, where the page went
    // to the system's browser, once the app comes back.
    private void OpenPrivacyPage(string address)
    {
        // The web view shows one page at a time and would drop this one, and then no answer would ever come.
        if (QFBaseWebView.IsOpen)
        {
            Fail("The privacy page cannot open while another web page is shown.");
            return;
        }
        privacyUrl = address;
        optOutHelper = new();
        // The helper has to be in the scene to be told of pauses, and has to outlive a scene
        // change while the user is on the page.
        new SceneObject(OptOutHelperName).With(optOutHelper).KeepAcrossLoads();
        // Both handlers are attached before the page opens, because the check after OpenWebView
        // relies on WaitForReturn having run by then if the browser took the page.
        QFBaseWebView.OnWebViewClosed += CompleteAttempt;
        QFBaseWebView.OnURLOpenedInBrowser += WaitForReturn;
        QFBaseWebView.OpenWebView(address);
        // Neither the web view nor the browser has the page, so no event would end the attempt.
        // The helper is dropped before Fail, so that a listener may call OptOut again at once.
        if (!QFBaseWebView.IsOpen && !waitingForReturn)
        {
            StopListening();
            DropHelper();
            Fail("Failed to open the privacy page.");
        }
    }

    private void WaitForReturn(string address)
    {
        // The event is shared by all pages, so other addresses are ignored. A repeat for the same
        // page must not attach HandleReturn twice.
        if (address != privacyUrl || optOutHelper is null || waitingForReturn)
            return;
        waitingForReturn = true;
        optOutHelper.OnAppReturnedToForeground += HandleReturn;
    }

    private void HandleReturn() => CompleteAttempt(privacyUrl);

    private void CompleteAttempt(string address)
    {
        if (address != privacyUrl || optOutHelper is null)
            return;
        // Listening stops before the request, so a later close or return cannot ask a second time.
        // The helper stays, because it makes the request and keeps OptOut from starting another
        // attempt.
        StopListening();
        optOutHelper.FetchOptOutStatus(Service, HandleStatus);
    }

    private void StopListening()
    {
        // Detaching a handler that is not attached does nothing, so this works whether the page
        // was in the web view or in the browser.
        waitingForReturn = false;
        optOutHelper?.OnAppReturnedToForeground -= HandleReturn;
        QFBaseWebView.OnWebViewClosed -= CompleteAttempt;
        QFBaseWebView.OnURLOpenedInBrowser -= WaitForReturn;
    }

    private void HandleStatus(bool optedOut)
    {
        // Dropped before any event is raised, so that a listener may retry at once.
        DropHelper();
        QFAnalyticsLogger.Log(ClassName, $"Opt out status received: {optedOut}");
        if (optedOut)
            CompleteOptOut();
        else
            OnOptOutFailed?.Invoke(this);
    }

    private void CompleteOptOut()
    {
        // State, switches and preference are all set before the event, so listeners already see
        // the bridge as opted out.
        IsOptedOut = true;
        isInitialized = false;
        SwitchOff();
        Preferences.Set(QFAnalyticsPlayerPrefs.OrvaneAnalyticsOptOutKey, 1);
        OnOptOutSucceed?.Invoke(this);
    }

    private void Fail(string reason)
    {
        QFAnalyticsLogger.LogError(ClassName, reason);
        OnOptOutFailed?.Invoke(this);
    }

    private void DropHelper()
    {
        optOutHelper?.Object.Destroy();
        optOutHelper = null;
    }

    private void SwitchOff()
    {
        Service.AnalyticsEnabled = false;
        Service.DeviceStatsEnabled = false;
        // The one switch that goes to true, since it restricts tracking where the others permit
        // something.
        Service.LimitUserTracking = true;
        Service.PerformanceReportingEnabled = false;
    }
}
