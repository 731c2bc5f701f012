/*
 * Creates the proxies of the enabled modules and drives them by events. Initialisation starts in a
 * start scene or at the first launch request, and calls Initialize on each proxy; the modules
 * answer through OnModuleInitializedEvent, in their own time. CrossOff removes each answer from
 * the pending keys, and the last one ends the phase. A launch asked for too early is remembered
 * and runs when initialisation ends. Both phases share _pendingModulesKeys, so launching must wait
 * until initialisation is over.
 */
namespace QF.Base.Core;

/// <summary>
/// Takes the enabled modules through their two phases, initialisation and launch. A phase ends when every module has
/// answered, however long that takes.
/// </summary>
public sealed partial class QFBaseModuleProxyManager : IDisposable
{
    private static readonly ModuleLog Log = new(nameof(QFBaseModuleProxyManager), "orange");
    /// <summary>
    /// Modules named here start first, in this order; the others follow in the order they were
    /// found, and the game comes last.
    /// </summary>
    private static readonly List<string> ModulePriorityList = ["QFMyCenter", "QFAnalytics"];

    private readonly QFBaseModuleAutoInitializationConfig _moduleAutoInitializationConfig =
        QFBaseModuleAutoInitializationConfig.GetConfig();
    private readonly List<IQFBaseModuleProxy> _moduleProxies;
    /// <summary>
    /// Keys that have yet to answer in the present phase; each phase replaces the list.
    /// </summary>
    private List<string> _pendingModulesKeys = [];
    /// <summary>
    /// Starts as PendingModuleInitialization, the enum's zero value, and only moves forward.
    /// </summary>
    private ModuleProxyManagerState _moduleProxyManagerState;
    /// <summary>
    /// True while a launch has been asked for but the modules are not ready.
    /// </summary>
    private bool _isLaunchModulesPending;

    public QFBaseModuleProxyManager()
    {
        GetEvent<OnModuleInitializedEvent>().Subscribe(HandleModuleInitialized);
        GetEvent<OnModuleLaunchedEvent>().Subscribe(HandleModuleLaunched);
        GetEvent<OnModuleScreenRequestEvent>().Subscribe(HandleScreenRequest);
        GetEvent<OnModuleOnScreenEvent>().Subscribe(HandleModuleOnScreen);
        _moduleProxies = CreateEnabledProxies();
    }

    public event Action? OnAllModulesInitialized;
    public event Action? OnAllModulesLaunched;

    private enum ModuleProxyManagerState
    {
        PendingModuleInitialization,
        ModulesInitializationInProgress,
        ModulesInitialized,
    }

    /// <summary>Initialises the modules now if this is a start scene; otherwise when one loads, or at the first launch.</summary>
    public void TryInitializeModules()
    {
        if (TryInitializeIn(Scenes.Active))
            return;
        Log.Info(
            $"Won't initialize modules in scene: {Scenes.Active.Name}. Will wait for scene to change or for Launch modules to be called."
        );
        Scenes.SceneLoaded += HandleSceneLoaded;
    }

    /// <summary>Launches every module, also a second time, once all are initialised.</summary>
    public void LaunchEnabledModules()
    {
        // Also covers a call while initialisation is running: the switch has no case for it, so
        // only this flag is set, and FinishInitialization calls back here. By then the state is
        // ModulesInitialized, which clears the flag.
        _isLaunchModulesPending = _moduleProxyManagerState != ModuleProxyManagerState.ModulesInitialized;
        switch (_moduleProxyManagerState)
        {
            case ModuleProxyManagerState.PendingModuleInitialization:
                Log.Info("Will Initialize modules then launch. ");
                InitializeEnabledModules();
                break;
            // With no modules nobody would answer, so the phase is skipped and its end is reported
            // directly.
            case ModuleProxyManagerState.ModulesInitialized when _moduleProxies.Count == 0:
                Log.Info("Could not find any enabled modules to initialize. Skipping the step. ");
                OnAllModulesLaunched?.Invoke();
                break;
            case ModuleProxyManagerState.ModulesInitialized:
                BeginPhase("Loading", proxy => proxy.Launch(), HandleModuleLaunched);
                break;
        }
    }

    public void Dispose()
    {
        // The scene handler may be gone already; removing it again does nothing.
        Scenes.SceneLoaded -= HandleSceneLoaded;
        GetEvent<OnModuleInitializedEvent>().Unsubscribe(HandleModuleInitialized);
        GetEvent<OnModuleLaunchedEvent>().Unsubscribe(HandleModuleLaunched);
        GetEvent<OnModuleScreenRequestEvent>().Unsubscribe(HandleScreenRequest);
        GetEvent<OnModuleOnScreenEvent>().Unsubscribe(HandleModuleOnScreen);
    }

    private static List<IQFBaseModuleProxy> CreateEnabledProxies()
    {
        HashSet<string> enabledKeys =
        [
            .. QFBase
                .Instance.RuntimeCoreData.GetModuleInformationData()
                .Where(module => module.enabled)
                .Select(module => module.ModuleKey),
        ];
        var proxies = QFBaseReflectionHelper.CreateInstance<IQFBaseModuleProxy>(typeof(IQFBaseModuleProxy));

        // Backwards, so that of two proxies with one key the later one stays.
        for (int i = proxies.Count - 1; i >= 0; i--)
        {
            string key = proxies[i].GetModuleKey();
            // Remove succeeds once per key. For proxies A1, B and A2, where A1 and A2 share an
            // enabled key, A2 takes the key and stays; A1 then finds none and is removed, unless
            // it is a game proxy. Going backwards also keeps the indexes still to visit valid
            // after RemoveAt.
            if (enabledKeys.Remove(key))
                Log.Info($"Module proxy {key} instantiated properly.");
            else if (proxies[i] is QFBaseGameProxy)
                Log.Info($"Instantiated game proxy {key}");
            else
            {
                proxies.RemoveAt(i);
                Log.Info($"Removing module proxy for {key}. Module is disabled or its key is duplicated.");
            }
        }
        // False sorts before true, which puts the game last. The sort is stable, so proxies of
        // equal priority keep their order.
        return [.. proxies.OrderBy(proxy => proxy is QFBaseGameProxy).ThenBy(Priority)];

        // IndexOf gives -1 for an unlisted key, which would sort before 0, so it becomes
        // int.MaxValue.
        static int Priority(IQFBaseModuleProxy proxy) =>
            ModulePriorityList.IndexOf(proxy.GetModuleKey()) is >= 0 and var place ? place : int.MaxValue;
    }

    private void HandleSceneLoaded(Scene _)
    {
        // Looks at every loaded scene, not just the new one, and stops at the first start scene or
        // once initialisation has begun.
        foreach (Scene scene in Scenes.Loaded)
            if (
                _moduleProxyManagerState != ModuleProxyManagerState.PendingModuleInitialization
                || TryInitializeIn(scene)
            )
                return;
    }

    private bool TryInitializeIn(Scene scene)
    {
        bool isStartScene = _moduleAutoInitializationConfig.ScenesForInitializingModules.Contains(scene.Name);
        Log.Info($"{(isStartScene ? "Initializing" : "Can't")} modules in scene: {scene.Name}");
        if (isStartScene)
            InitializeEnabledModules();
        return isStartScene;
    }

    private void InitializeEnabledModules()
    {
        // Initialisation runs once, so later scenes no longer matter. The state changes before any
        // module is called, because a module may answer or ask for a launch from within
        // Initialize.
        Scenes.SceneLoaded -= HandleSceneLoaded;
        _moduleProxyManagerState = ModuleProxyManagerState.ModulesInitializationInProgress;
        // Must come before the Initialize calls, or the tracker would miss modules that answer at
        // once.
        QFBaseModuleProxyTracker.Instance.TryStartTrackingModuleInitialization(_moduleProxies);
        if (_moduleProxies.Count == 0)
            FinishInitialization();
        else
            BeginPhase("Initializing", proxy => proxy.Initialize(), HandleModuleInitialized);
    }

    private void BeginPhase(string verb, Action<IQFBaseModuleProxy> begin, Action<string> answered)
    {
        // Filled with all keys before the first call: a module that answers at once would
        // otherwise leave the list empty and end the phase while others are still to be called.
        _pendingModulesKeys = _moduleProxies.ConvertAll(proxy => proxy.GetModuleKey());
        foreach (IQFBaseModuleProxy proxy in _moduleProxies)
        {
            string key = proxy.GetModuleKey();
            Log.Info($"{verb} module with key {key}");
            if (!Guard.Try(() => begin(proxy)))
            {
                // A module that breaks counts as answered, so that the others, and the game, still start.
                Log.Error($"Module with key {key} failed while {verb.ToLowerInvariant()}; going on without it.");
                // A module may have answered before it threw, and must not be counted twice. The
                // handler is called directly, not through the event, so the tracker still holds a
                // module that failed to initialise as pending.
                if (_pendingModulesKeys.Contains(key))
                    answered(key);
            }
        }
    }

    private void HandleModuleInitialized(string key)
    {
        if (CrossOff("Initialized", key))
            FinishInitialization();
    }

    private void HandleModuleLaunched(string key)
    {
        if (CrossOff("Launched", key))
            OnAllModulesLaunched?.Invoke();
    }

    /// <summary>True when nobody is left to wait for, even if nobody was before.</summary>
    private bool CrossOff(string verb, string key)
    {
        Log.Info($"{verb} module with key {key}");
        // Removing a key that is not listed changes nothing.
        _pendingModulesKeys.Remove(key);
        if (_pendingModulesKeys.Count == 0)
            Log.Info("There are no more pending modules.");
        else if (QFLogger.IsEnabled)
            Log.Info($"Waiting for following modules.{ModuleLog.Listed(_pendingModulesKeys)}");
        return _pendingModulesKeys.Count == 0;
    }

    private void FinishInitialization()
    {
        Log.Info("Initialized all modules.");
        _moduleProxyManagerState = ModuleProxyManagerState.ModulesInitialized;
        // The state is set by now, so a listener may launch at once. That clears the pending flag,
        // and the modules are not launched a second time below.
        OnAllModulesInitialized?.Invoke();
        if (_isLaunchModulesPending)
            LaunchEnabledModules();
    }
}
