using QF.Base.Account;
using QF.Base.AppGroup;
using QF.Base.Connection;
using QF.Base.Core;
using QF.Base.Data;
using QF.Base.Language;
using QF.Base.ModulesDataServices;
using QF.Base.ParentsLock;
using QF.Base.PrivacyPolicy;
using QF.Base.PushNotifications;
using QF.Base.Starter;
using QF.Base.TestMode;
using QF.Base.Utilities.DeepLinker;
using QF.Base.WebView;
using QF.Base.WeChat;
using QF.GameSettings;

namespace QF.Base;

/// <summary>
/// The framework's entry. The first access starts the services; then the modules initialise, the back end is asked,
/// and the game launches the modules when it is ready for them.
/// </summary>
public sealed class QFBase : Component
{
    public const string QFBaseName = "QFBase";

    private static readonly ModuleLog Log = new(QFBaseName, "orange");
    private static QFBase? _instance;

    private QFBaseModuleProxyManager? _moduleProxyManager;

    public event Action? OnUtilitiesAndModulesInitialized;

    /// <summary>Raised after every launch. Handlers on destroyed components are dropped.</summary>
    public event Action? OnUtilitiesAndModulesLaunched;

    /// <summary>Carries a module's key and whether it is on screen. Handlers on destroyed components are dropped.</summary>
    public event Action<string, bool>? OnIsOnScreen;

    public static QFBase Instance => Singleton.Kept(ref _instance, made => made.Initialize());

    /// <summary>True while a module has the screen. Asking does not start the framework.</summary>
    public static bool IsOnScreen => _instance?._moduleProxyManager?.IsAnyModuleOnScreen() == true;

    public QFBaseRuntimeCoreData RuntimeCoreData { get; private set; } = new();

    public static bool LogCurrentModuleOnScreen() => _instance?._moduleProxyManager?.LogCurrentModuleOnScreen() == true;

    /// <summary>The app's hook before its first scene, so that every scene finds the services running.</summary>
    public static void StartServices() => _ = Instance;

    /// <summary>The app's hook after its first scene: in a start scene, the modules begin to initialise.</summary>
    public static void TryAutoInitializeModules() => Instance._moduleProxyManager!.TryInitializeModules();

    /// <summary>Launches every module, after initialising them if need be. It may all be over when this returns.</summary>
    public void LaunchUtilitiesAndModules()
    {
        Log.Info("Launching utilities and modules.");
        GetEvent<OnUtilitiesAndModulesLaunchStartingEvent>().Publish();
        _moduleProxyManager!.LaunchEnabledModules();
    }

    protected override void OnDestroy()
    {
        _moduleProxyManager?.Dispose();
        _instance = null;
    }

    /// <summary>The order matters: each service may rely on those above it, and the modules on them all.</summary>
    private void Initialize()
    {
        Log.Info("Initializing!");

        // A service that breaks is logged and passed over, so that the others, and the game, still start.
        Action[] services =
        [
            QFBaseConsoleCommands.Initialize,
            QFBaseWebViewCommands.RegisterWebViewCommands,
            () => RuntimeCoreData = new QFBaseData().GetRuntimeCoreData(),
            () =>
            {
                QFBaseTestMode.Instance.OnTestModeToggled += HandleTestModeToggled;
                QFBaseTestMode.Instance.OnTestModeHidden += HandleTestModeHidden;
                QFBaseTestMode.Instance.Initialize();
            },
            () => QFBaseAppGroupManager.Instance.Initialize(),
            () => QFBaseConnectionManager.Instance.Initialize(),
            () => QFDeepLinker.Instance.Initialize(),
            () => QFBaseLegalAgreementManager.Instance.Initialize(),
            () => QFBaseStarterProxyManager.Instance.Initialize(),
            () => QFGameSettingsProxyManager.Instance.Initialize(),
            () => QFBaseAccountProxyManager.Instance.Initialize(),
            () => QFBasePushNotificationsProxyManager.Instance.Initialize(),
            () => QFBaseWeChatProxyManager.Instance.Initialize(),
            () => QFBaseLanguageManager.Instance.LoadModuleLanguage(QFBaseName),
            () => new QFParentsLockManager().Initialize(),
        ];
        foreach (Action service in services)
            Guard.Run(service);
        QFBaseDataFetcher.Instance.OnDataFetchComplete += HandleDataFetched;
        QFBaseDataFetcher.Instance.OnDataFetchFailure += HandleDataFetchFailure;

        _moduleProxyManager = new();
        _moduleProxyManager.OnModuleOnScreen += HandleModuleOnScreen;
        _moduleProxyManager.OnAllModulesInitialized += HandleAllModulesInitialized;
        _moduleProxyManager.OnAllModulesLaunched += HandleAllModulesLaunched;
        Log.Info("Initialization complete.");
    }

    private void HandleTestModeToggled(bool isOn)
    {
        if (isOn)
        {
            QFConsole.Toggle(true);
            QFLogger.Enable(typeof(QFBaseTestMode));
        }
        Log.Info(isOn ? "Test mode is enabled." : "Disabling test mode.");
        if (!isOn)
        {
            QFConsole.Toggle(false);
            QFLogger.Disable(typeof(QFBaseTestMode));
        }
        GetEvent<OnTestModeToggledEvent>().Publish(QFBaseTestMode.Instance.IsEnabled);
    }

    private void HandleTestModeHidden()
    {
        Log.Info("Hiding test mode.");
        QFLogger.Disable(typeof(QFBaseTestMode));
        QFConsole.Toggle(false);
        GetEvent<OnTestModeHiddenEvent>().Publish();
    }

    private void HandleAllModulesInitialized()
    {
        GetEvent<OnDataReFetchRequestedEvent>().Subscribe(HandleReFetchRequest);
        GetEvent<OnAllModulesInitializedEvent>().Publish();
        OnUtilitiesAndModulesInitialized?.Invoke();

        Log.Info("Trying to fetch the data.");
        // Only the first time: a game proxy that initialises later must not ask again a back end that was given up on.
        if (!QFBaseDataFetcher.Instance.HasStarted)
            Fetch(forced: false);
        else
            Log.Info("Data is already present or is being fetched now.");
    }

    private void HandleAllModulesLaunched()
    {
        Log.Info("Utilities and modules launched.");
        QFDeepLinker.Instance.TryToRunAccessPoint();
        GetEvent<OnUtilitiesAndModulesLaunchedEvent>().Publish();
        QFBaseActionCleaner.CleanAction(ref OnUtilitiesAndModulesLaunched);
        OnUtilitiesAndModulesLaunched?.Invoke();
    }

    private void HandleModuleOnScreen(string key, bool onScreen)
    {
        Log.Info($"Module with a key {key} is {(onScreen ? "" : "not")} on screen.");
        QFBaseActionCleaner.CleanAction(ref OnIsOnScreen);
        OnIsOnScreen?.Invoke(key, onScreen);
    }

    private void HandleReFetchRequest()
    {
        Log.Info("Refetch data request received.");
        Fetch(forced: true);
    }

    private void Fetch(bool forced)
    {
        if (RuntimeCoreData.baseInformationData.killOutgoingTraffic)
        {
            Log.Info("Outgoing traffic is not allowed. Data fetching will not start.");
            GetEvent<OnDataFetchNotAllowedEvent>().Publish();
            return;
        }
        Log.Info("Starting the data fetch.");
        GetEvent<OnDataFetchStartedEvent>().Publish();
        QFBaseDataFetcher.Instance.FetchData(forced);
    }

    private void HandleDataFetched(string json)
    {
        if (QFLogger.IsEnabled)
            Log.Info($"Fetching the data complete.\n{json}");
        GetEvent<OnDataFetchedEvent>().Publish();
        QFModulesDataServices.ParseAndSendToModules(json);
    }

    private void HandleDataFetchFailure(int code)
    {
        Log.Info("Announcing the data fetch failure.");
        GetEvent<OnDataFetchFailureEvent>().Publish(code);
    }
}
