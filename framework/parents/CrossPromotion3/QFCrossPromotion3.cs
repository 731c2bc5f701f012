using QF.Base;
using QF.Base.Data;
using QF.Base.Language;
using QF.Base.Runtime;
using QF.Base.Runtime.Platforms;
using QF.CrossPromotion3.Core;
using QF.CrossPromotion3.Core.Data;
using QF.CrossPromotion3.Core.Panel;
using QF.CrossPromotion3.Core.PlatformHelper;

namespace QF.CrossPromotion3;

/// <summary>
/// The panel of the maker's other apps on the intro screen. The back end says which apps; a tap on one goes through
/// the parents' lock to its store page. The module never takes part in sharing the screen, but counts as on it while
/// that lock is open.
/// </summary>
[DeclarationOrder(70)]
public sealed class QFCrossPromotion3 : IQFBaseModuleProxy
{
    public const string ModuleKey = "QFCrosspromotion3";
    public const string PanelName = "CP3Panel";
    public const string GooglePanelName = "CP3GooglePanel";

    private bool _initialized;
    private bool _isOnScreen;
    private CP3DataManager? _dataManager;
    private CP3PanelBase? panel;

    /// <summary>Until the framework initialises the module, an idle one that ignores the game's calls.</summary>
    public static QFCrossPromotion3 Instance { get; private set; } = new();

    /// <summary>The panel that this build shows, once the module has started.</summary>
    public CP3PanelBase? Panel => panel;

    private static CrossPromotion3InformationData Configuration =>
        QFBase.Instance.RuntimeCoreData.crossPromotion3InformationData;

    public void Initialize()
    {
        if (_initialized)
            return;
        Instance = this;
        Configuration.apiVersion = CP3ModuleAPIVersion.APIVersion;
        Log("Initializing " + Configuration.version);

        CP3PlatformHelperManager helper = CP3PlatformHelperManager.Instance;
        helper.Initialize();
        helper.OnParentsLockOpened += HandleParentsLockOpened;
        helper.OnParentsLockClosed += HandleParentsLockClosed;

        panel = Resources
            .Require<SceneObject>(
                QFBaseRuntimePlatformHelper.GetTargetPlatform() is Google ? GooglePanelName : PanelName
            )
            .GetInChildren<CP3PanelBase>(includeInactive: true)!;
        panel.Initialize();

        _dataManager = new CP3DataManager();
        _dataManager.OnDataLoaded += DataManagerOnDataLoaded;
        _initialized = true;
        _dataManager.Initialize();

        QFBaseLanguageManager.Instance.LoadModuleLanguage(
            ModuleKey,
            () => GetEvent<OnModuleInitializedEvent>().Publish(ModuleKey)
        );
    }

    public void Launch()
    {
        _dataManager?.HandleModuleLaunched();
        GetEvent<OnModuleLaunchedEvent>().Publish(ModuleKey);
    }

    public string GetModuleKey() => ModuleKey;

    public bool IsModuleOnScreen() => _isOnScreen;

    public bool IsModuleInTheBackground() => false;

    public bool TryMoveModuleToScreen() => false;

    public bool TryMoveModuleToBackground() => false;

    public void AnimateIn()
    {
        if (_initialized)
            panel?.TryAnimateInPanel(false);
    }

    public void AnimateInInstantly()
    {
        if (_initialized)
            panel?.TryAnimateInPanel(true);
    }

    public void AnimateOut()
    {
        if (_initialized)
            panel?.TryAnimateOutPanel(false);
    }

    public void AnimateOutInstantly()
    {
        if (_initialized)
            panel?.TryAnimateOutPanel(true);
    }

    private static void Log(string message) => CP3Logger.Log(nameof(QFCrossPromotion3), message);

    private void DataManagerOnDataLoaded(IReadOnlyDictionary<CP3IconData, byte[]> icons)
    {
        Log("CP3 data loaded");
        panel?.RefreshPanel(icons);
    }

    private void HandleParentsLockOpened() => SetOnScreen(true);

    private void HandleParentsLockClosed() => SetOnScreen(false);

    private void SetOnScreen(bool onScreen)
    {
        _isOnScreen = onScreen;
        GetEvent<OnModuleOnScreenEvent>().Publish(ModuleKey, _isOnScreen);
    }
}
