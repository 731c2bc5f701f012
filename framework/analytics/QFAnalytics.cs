/*
 * Starts the analytics bridges that the settings enable and connects them to the framework's
 * events. Initialize makes this object the shared instance, starts bridges, gives the privacy
 * controller its list of bridges to opt out, and subscribes to test mode, back-end data and the
 * core's own events. Sensors Data starts later, in HandleBackendData, because the choice depends
 * on the country code. Until isInitialized is set near the end of Initialize, reading Instance
 * logs a warning if analytics is enabled.
 */
using QF.Analytics.Core;
using QF.Analytics.Core.Platforms;
using QF.Analytics.Core.Platforms.AppsFlyerSDK;
using QF.Analytics.Core.Platforms.FirebaseSDK;
using QF.Analytics.Core.Platforms.FlurrySDK;
using QF.Analytics.Core.Platforms.MixpanelSDK;
using QF.Analytics.Core.Platforms.OrvaneSDK;
using QF.Analytics.Core.Platforms.SensorsDataSDK;
using QF.Base;
using QF.Base.Analytics;
using QF.Base.Data;
using QF.Base.Language;
using QF.Base.TestMode;

namespace QF.Analytics;

/// <summary>
/// The analytics module: a bridge for each outside service. Nothing fans out; a caller calls each bridge that it
/// wants, and a bridge that has not been started ignores the call.
/// </summary>
[DeclarationOrder(80)]
public sealed class QFAnalytics : IQFBaseModuleProxy
{
    public const string ModuleKey = "QFAnalytics";

    private static QFAnalytics instance = new();

    private bool isInitialized;
    private QFAnalyticsPrivacyController? privacyController;

    /// <summary>Never null: until the framework has initialised the module, this is one whose bridges stay idle.</summary>
    public static QFAnalytics Instance
    {
        get
        {
            if (!instance.isInitialized && Configuration.enabled)
                QFAnalyticsLogger.LogWarning(
                    ModuleKey,
                    "Module has not been initialized via QFBase. This Instance will not send events."
                );
            return instance;
        }
    }

    public SensorsDataManager SensorsData { get; } = new();
    public FlurryManager Flurry { get; } = new();
    public OrvaneAnalyticsManager OrvaneAnalytics { get; } = new();
    public AppsFlyerManager AppsFlyer { get; } = new();
    public MixpanelAnalyticsManager Mixpanel { get; } = new();
    public FirebaseAnalyticsManager Firebase { get; } = new();

    /// <summary>The privacy service; null until the module is initialised.</summary>
    public QFAnalyticsPrivacyController? PrivacyController => privacyController;

    private static AnalyticsInformationData Configuration => QFBase.Instance.RuntimeCoreData.analyticsInformationData;

    public void Initialize()
    {
        // Replaced before a bridge starts, so code that reaches Instance during the start gets
        // this object and not the idle placeholder.
        instance = this;
        AnalyticsInformationData settings = Configuration;
        QFAnalyticsLogger.Log(ModuleKey, settings.version);
        privacyController = new();

        // Holds only bridges started below, so the controller is not given one that the settings
        // leave off. It must be filled before privacyController.Initialize takes it.
        List<IOptOutable> optOutables = [];
        if (settings.orvaneAnalyticsEnabled && OrvaneAnalyticsManager.IsOrvaneAnalyticsServiceEnabled())
        {
            OrvaneAnalytics.Initialize();
            optOutables.Add(OrvaneAnalytics);
        }
        if (settings.appsFlyerEnabled)
        {
            AppsFlyer.Initialize();
            optOutables.Add(AppsFlyer);
        }
        if (settings.mixpanelEnable)
        {
            Mixpanel.Initialize();
            optOutables.Add(Mixpanel);
        }
        if (settings.firebaseEnabled)
            Firebase.Initialize();
        privacyController.Initialize(optOutables);

        // The "or" belongs to the pattern, so this reads as enabled and (Android or Editor): on
        // iOS no tracker starts, even with analytics enabled. The controller must have been
        // initialised with its list before it is asked.
        if (privacyController.IsAnalyticsEnabled && Host.Current.Platform is Platform.Android or Platform.Editor)
            StartSessionTracker();

        // Configuration is read again at each toggle, not taken from the local settings, so the
        // data in force at that moment decides.
        QFBaseTestMode.Instance.OnTestModeToggled += isOn =>
        {
            if (Configuration.sensorsDataEnabled)
                SensorsDataAndroidTestModeHelper.SaveTestModeEnabledData(isOn);
        };
        GetEvent<OnAllDataReceivedEvent>().Subscribe(HandleBackendData);
        QFBaseAnalyticsRelay.OnEvent += SendCoreEvent;

        // Set before the language load, whose callback announces the module, so a subscriber that
        // then reads Instance gets no warning.
        isInitialized = true;
        QFBaseLanguageManager.Instance.LoadModuleLanguage(
            ModuleKey,
            () => GetEvent<OnModuleInitializedEvent>().Publish(ModuleKey)
        );
    }

    public void Launch() => GetEvent<OnModuleLaunchedEvent>().Publish(ModuleKey);

    public string GetModuleKey() => ModuleKey;

    public bool IsModuleOnScreen() => privacyController?.IsOnScreen == true;

    public bool IsModuleInTheBackground() => false;

    public bool TryMoveModuleToScreen() => false;

    public bool TryMoveModuleToBackground() => false;

    private void StartSessionTracker()
    {
        var tracker = new QFAnalyticsSessionTracker();
        new SceneObject(nameof(QFAnalyticsSessionTracker)).With(tracker);
        tracker.Initialize();
        // Instance is looked up at each interruption, and SensorsData drops the event if it has
        // not been started by then.
        tracker.OnSessionInterrupted += length =>
            Instance.SensorsData.LogEvent(
                QFAnalyticsEventConsts.SessionEndEventName,
                new() { [QFAnalyticsEventConsts.SessionEndParameterName] = length }
            );
    }

    private void HandleBackendData()
    {
        // With the code CN and sensorsDataEnabled true, Sensors Data starts and the privacy
        // controller is not told. With another code Sensors Data is told false and the controller
        // carries on instead. A repeated data event does not start the service twice, because the
        // manager returns early once it has started.
        bool isChina = QFBase.Instance.RuntimeCoreData.gameInformationData.countryCode == QFBaseCountryCode.CN;
        SensorsData.Initialize(isChina && Configuration.sensorsDataEnabled);
        if (!isChina)
            privacyController?.DoOnBackendDataReceived();
    }

    /// <summary>The core's own events go to the engine's service and, where they ask for it, to Sensors Data.</summary>
    private void SendCoreEvent(QFBaseAnalyticsEvent sent)
    {
        // Each service gets a new dictionary, so an entry that one adds or removes does not show
        // up in the other's map or the sender's. A null map needs its own branch, since copying
        // null would throw.
        if (sent.AlsoToSensorsData)
        {
            if (sent.Parameters is null)
                SensorsData.LogEvent(sent.Name);
            else
                SensorsData.LogEvent(sent.Name, new(sent.Parameters));
        }
        if (sent.Parameters is null)
            OrvaneAnalytics.LogEvent(sent.Name);
        else
            OrvaneAnalytics.LogEvent(sent.Name, new(sent.Parameters));
    }
}
