/*
 * Runs opt-out attempts over a list of bridges and shows their state in an overlay opened from the
 * parents' centre. Initialize fills the list and must come first; the button is published once the
 * services can enable and suitable backend data has arrived, in either order. An attempt starts
 * from the overlay or, when the stored flag is already off but a bridge is not opted out, from
 * DoOnBackendDataReceived. The bridges answer through their events, Record gathers the answers,
 * and Complete settles the attempt once every listed bridge has one.
 */
using QF.Analytics.Core.Platforms;
using QF.Analytics.Core.Platforms.OrvaneSDK;
using QF.Base;
using QF.Base.Data;
using QF.Base.GenericPopup;
using QF.Base.Language;
using QF.Base.ServiceImplementer;
using QF.Base.WebView;
using QF.MyCenter.Pages;

namespace QF.Analytics.Core;

/// <summary>
/// Lets a grown-up stop the collection of analytics data, as a service of the parents' centre. Every started bridge
/// is opted out at once; only when all have succeeded is analytics switched off for good. An opt-out that was decided
/// but not finished goes on at the next start.
/// </summary>
public sealed class QFAnalyticsPrivacyController : IServiceImplementer
{
    public const string ClassName = nameof(QFAnalyticsPrivacyController);
    public const string PrivacyServiceID = "QFAnalyticsPrivacy";
    public const string PrivacyButtonContentName = "QFAnalyticsPrivacyButtonContent";
    public const string PrivacyOverlayName = "QFAnalyticsPrivacyOverlay";
    public const string OkLocalizedTextID = "OK";
    public const string OptOutFailedLocalizedTextID = "Something went wrong, please try again.";

    /// <summary>
    /// The bridges still to be opted out. Those that succeed leave the list when the attempt
    /// completes, so a retry asks only the rest.
    /// </summary>
    private readonly List<IOptOutable> bridges = [];
    /// <summary>
    /// Bridges whose events are being listened to, so that none gets the handlers twice. A failed
    /// bridge stays here, ready for the next attempt.
    /// </summary>
    private readonly HashSet<IOptOutable> subscribed = [];
    /// <summary>
    /// The running attempt's answers, keyed by bridge, so a repeated answer from one bridge counts
    /// once.
    /// </summary>
    private readonly Dictionary<IOptOutable, bool> results = [];
    private QFAnalyticsPrivacyOverlay? overlay;
    private bool isTryingToOptOut;
    private bool canLoadService;
    private bool hasCountryRequirements;
    private bool isServiceLoaded;
    private bool savedMultiTouch;

    /// <summary>The maker's privacy policy, on the web site from the settings.</summary>
    public static string PrivacyPolicyURL => LegalPages.Url("/privacy");

    public string ServiceName => PrivacyServiceID;
    public int ServiceOrder => 60;
    public bool IsAnalyticsEnabled { get; private set; } = true;
    public bool IsOnScreen => overlay.Exists();

    public void Initialize(List<IOptOutable> optOutables)
    {
        IsAnalyticsEnabled = Preferences.GetInt(QFAnalyticsPlayerPrefs.AnalyticsEnabledKey, unset: 1) == 1;
        bridges.AddRange(optOutables);
        // Without bridges the service events are not subscribed to, so canLoadService stays false
        // and the button is not published.
        if (bridges.Count == 0)
        {
            QFAnalyticsLogger.Log(
                ClassName,
                " No Analytics SDKs available for opting out, won't show Privacy button in My Center."
            );
            return;
        }
        GetEvent<OnAllServicesCanEnable>().Subscribe(HandleServicesCanEnable);
        GetEvent<OnAllServicesDisabled>().Subscribe(HandleServicesDisabled);
    }

    public void DoOnBackendDataReceived()
    {
        // For this country code the method neither allows the button nor resumes an attempt.
        if (
            bridges.Count == 0
            || QFBase.Instance.RuntimeCoreData.gameInformationData.countryCode == QFBaseCountryCode.CN
        )
            return;
        hasCountryRequirements = true;
        TryLoadService();

        // A fetch again during an attempt leaves its list alone, or it would be complete before every answer is in.
        if (isTryingToOptOut)
            return;
        // Walks backwards because RemoveAt shifts the later items down: removing index 1 of three
        // moves index 2 to 1, and that item has already been seen.
        for (int index = bridges.Count - 1; index >= 0; index--)
        {
            IOptOutable bridge = bridges[index];
            if (bridge.IsOptedOut)
                bridges.RemoveAt(index);
            else
                Subscribe(bridge);
        }

        // The stored flag says that analytics is off, yet a bridge is not opted out, so it is
        // asked now without the user's press.
        if (bridges.Count > 0 && !IsAnalyticsEnabled)
            StartAttempt(resumed: true);
    }

    private void HandleServicesCanEnable()
    {
        canLoadService = true;
        TryLoadService();
    }

    private void HandleServicesDisabled()
    {
        canLoadService = false;
        // Cleared so that the button is published again when the services are next enabled.
        isServiceLoaded = false;
    }

    private void TryLoadService()
    {
        // Both conditions call this as they come true, and the later one gets through. The last
        // check keeps repeated backend data from publishing the button twice.
        if (!canLoadService || !hasCountryRequirements || isServiceLoaded)
            return;
        isServiceLoaded = true;
        SceneObject content = Resources.Require<SceneObject>(PrivacyButtonContentName);
        GetEvent<OnSecondaryServiceInitialized>().Publish(PrivacyServiceID, ServiceOrder, content.RectTransform, Open);
    }

    /// <summary>The press of the service's button in the centre.</summary>
    public void Open()
    {
        if (overlay.Exists())
            return;
        GetEvent<OnServiceOpened>().Publish(PrivacyServiceID);
        GetEvent<OnModuleOnScreenEvent>().Publish(QFAnalytics.ModuleKey, true);
        overlay = Resources.Require<SceneObject>(PrivacyOverlayName).Require<QFAnalyticsPrivacyOverlay>();
        overlay.Initialize();
        overlay.OnOptOutButtonPressed += HandleOptOutPressed;
        overlay.OnCloseButtonPressed += HandleClosed;
        overlay.OnPrivacyPolicyTextClicked += OpenPrivacyPolicy;
        // Saved before it is switched off, so that HandleClosed can put back whatever was set.
        savedMultiTouch = Input.MultiTouchEnabled;
        Input.MultiTouchEnabled = false;

        // An attempt may still be running from before the overlay was last closed, or from a
        // resume, so its progress is shown instead of a fresh offer.
        if (isTryingToOptOut)
        {
            overlay.ShowOptOutScreen();
            overlay.ShowOptOutProcessingScreen();
        }
        else if (IsAnalyticsEnabled || bridges.Count > 0)
            overlay.ShowOptOutScreen();
        else
            overlay.ShowOptOutSuccessfulScreen();
    }

    private void HandleOptOutPressed()
    {
        if (isTryingToOptOut)
            return;
        overlay?.ShowOptOutProcessingScreen();
        StartAttempt(resumed: false);
    }

    private void StartAttempt(bool resumed)
    {
        // Both steps come before any bridge is asked: a bridge may answer inside OptOut, and
        // Record ignores answers while the flag is down.
        results.Clear();
        isTryingToOptOut = true;

        // With nothing left to ask, no answer would ever come.
        if (bridges.Count == 0)
        {
            Complete();
            return;
        }
        // The loop needs a copy, because the last answer can arrive inside it and lead to
        // Complete, which removes from the list; changing a list during its own foreach throws.
        foreach (IOptOutable bridge in bridges.ToList())
        {
            Subscribe(bridge);

            // Resumed at a start, nobody is there to pass a lock, so no page may open: the engine's service is
            // switched off on this device instead.
            if (resumed && bridge is OrvaneAnalyticsManager orvane)
                orvane.OptOutLocally();
            else
                bridge.OptOut();
        }
    }

    private void Subscribe(IOptOutable bridge)
    {
        if (!subscribed.Add(bridge))
            return;
        bridge.OnOptOutSucceed += HandleSucceeded;
        bridge.OnOptOutFailed += HandleFailed;
    }

    private void HandleSucceeded(IOptOutable bridge)
    {
        // Success is final, so listening ends here; a failed bridge keeps its handlers for a
        // retry.
        bridge.OnOptOutSucceed -= HandleSucceeded;
        bridge.OnOptOutFailed -= HandleFailed;
        subscribed.Remove(bridge);
        Record(bridge, true);
    }

    private void HandleFailed(IOptOutable bridge) => Record(bridge, false);

    private void Record(IOptOutable bridge, bool success)
    {
        if (!isTryingToOptOut)
            return;
        results[bridge] = success;
        // The list keeps its length until Complete, so the count is a fair target. With three
        // bridges, two successes and one failure complete the attempt at the third answer; two
        // then leave the list and a retry asks one.
        if (results.Count >= bridges.Count)
            Complete();
    }

    private void Complete()
    {
        // Lowered first, so that an answer arriving from here on is not recorded in a finished
        // attempt.
        isTryingToOptOut = false;
        bool failed = false;
        foreach ((IOptOutable bridge, bool success) in results)
        {
            string name = bridge.GetType().Name;
            if (success)
            {
                QFAnalyticsLogger.Log(ClassName, $"{name} successfully opted out");
                bridges.Remove(bridge);
            }
            else
            {
                QFAnalyticsLogger.Log(ClassName, $"{name} failed to opt out");
                failed = true;
            }
        }
        results.Clear();
        // One failure is enough to leave the stored flag and IsAnalyticsEnabled as they were, even
        // if other bridges have succeeded.
        if (!failed)
        {
            Preferences.Set(QFAnalyticsPlayerPrefs.AnalyticsEnabledKey, 0);
            Preferences.Save();
            IsAnalyticsEnabled = false;
        }
        // The overlay may have been closed while answers were pending; the outcome is then only
        // logged and stored.
        if (!overlay.Exists())
            return;
        if (failed)
            ShowFailure();
        else
            overlay.ShowOptOutSuccessfulScreen();
    }

    /// <summary>
    /// The popup's callback reads the overlay field when it runs, so it does nothing if the overlay
    /// has been closed by then.
    /// </summary>
    private void ShowFailure()
    {
        QFBaseLanguageManager texts = QFBaseLanguageManager.Instance;
        QFGenericPopupManager.ShowPopup(
            new QFGenericPopupConfiguration(
                texts.GetModuleLocalizedText(QFAnalytics.ModuleKey, OptOutFailedLocalizedTextID),
                texts.GetModuleLocalizedText(QFAnalytics.ModuleKey, OkLocalizedTextID),
                HeaderIcons.None,
                watermarkText: null,
                isScalable: true,
                isTransparent: false
            ),
            () => overlay?.ShowOptOutScreen()
        );
    }

    /// <summary>Where the build names no web site, the privacy page packaged with the game stands in, as in About.</summary>
    private static void OpenPrivacyPolicy()
    {
        if (PrivacyPolicyURL == "")
            QFMyCenterPages.Show(QFMyCenterPages.Privacy, onClosed: null);
        else
            QFBaseWebView.OpenWebView(PrivacyPolicyURL);
    }

    /// <summary>
    /// Undoes what Open set up. A running attempt is not cancelled: its answers are still recorded,
    /// and opening again shows the processing screen.
    /// </summary>
    private void HandleClosed()
    {
        Input.MultiTouchEnabled = savedMultiTouch;
        overlay = null;
        GetEvent<OnServiceClosed>().Publish(PrivacyServiceID);
        GetEvent<OnModuleOnScreenEvent>().Publish(QFAnalytics.ModuleKey, false);
    }
}
