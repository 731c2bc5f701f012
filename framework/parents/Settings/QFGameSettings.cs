/*
 * Links the two sound switches and the game's own entries to a settings overlay. Initialize
 * subscribes to the framework's events, reads the stored switches and loads the texts.
 * LoadService, run by Launch or by OnAllServicesCanEnable, builds the overlay and offers its
 * button to the centre. A tap on that button only asks for the screen; the overlay opens when the
 * grant comes back with this module's key. UnloadService destroys the overlay but leaves the
 * subscriptions of Initialize, so the next OnAllServicesCanEnable can build it again.
 */
using QF.Base;
using QF.Base.Data;
using QF.Base.Language;
using QF.Base.OrientationController;
using QF.Base.ServiceImplementer;

namespace QF.GameSettings;

/// <summary>
/// The settings page of the parents' centre: the sound and music switches, stored on the device, and the game's own
/// entries. It is a module and, at the same time, a service of the centre.
/// </summary>
[DeclarationOrder(60)]
public sealed class QFGameSettings : IQFBaseModuleProxy, IServiceImplementer
{
    public const string ClassName = "QFGameSettings";
    public const string GameSettingsServiceButtonContentName = "QFGameSettingsButtonContent";
    public const string UIObjectLandscapeName = "QFGameSettingsOverlay_Landscape";
    public const string UIObjectPortraitName = "QFGameSettingsOverlay_Portrait";

    /// <summary>
    /// Null whenever the service is not loaded.
    /// </summary>
    private QFGameSettingsOverlay? _gameSettingsOverlay;
    /// <summary>
    /// Set once the texts are loaded; until then the module never counts as on screen.
    /// </summary>
    private bool _isInitialized;
    private bool _isInBackground;
    /// <summary>
    /// Launch and OnAllServicesCanEnable can both ask for loading; this lets only the first one
    /// build the page.
    /// </summary>
    private bool _gameSettingsServiceLoaded;
    /// <summary>
    /// The value last reported, which differs from the stored one while a switch that is stored as
    /// on is held off.
    /// </summary>
    private bool _sfxEnabled;
    private bool _musicEnabled;

    /// <summary>Until the framework initialises the module, one that ignores the game's calls.</summary>
    public static QFGameSettings Instance { get; private set; } = new();

    public event Action<QFCoreGameSettingType, bool>? OnCoreSettingToggled;
    public event Action<string, bool>? OnCustomSettingToggled;
    public event Action<string, int>? OnCustomMultiOptionToggleToggled;
    public event Action<string>? OnCustomButtonTapped;

    public string ServiceName => ClassName;
    public int ServiceOrder => 20;

    public bool SFXEnabled => _sfxEnabled;
    public bool MusicEnabled => _musicEnabled;

    private static GameSettingsInformationData Configuration =>
        QFBase.Instance.RuntimeCoreData.gameSettingsInformationData;

    public void Initialize()
    {
        Instance = this;
        QFGameSettingsLogger.Log(ClassName, Configuration.version);
        GetEvent<OnGameSettingShouldEnable>().Subscribe(OnSettingShouldEnable);
        GetEvent<OnGameSettingShouldDisable>().Subscribe(OnSettingShouldDisable);
        GetEvent<OnAllServicesCanEnable>().Subscribe(LoadService);
        // Read before any LoadService, which hands both values to the overlay.
        _sfxEnabled = GameSettingsDataManager.GetToggleState(QFCoreGameSettingType.SFX);
        _musicEnabled = GameSettingsDataManager.GetToggleState(QFCoreGameSettingType.Music);
        QFBaseLanguageManager.Instance.LoadModuleLanguage(
            ClassName,
            () =>
            {
                _isInitialized = true;
                GetEvent<OnModuleInitializedEvent>().Publish(ClassName);
            }
        );
    }

    public void Launch()
    {
        LoadService();
        GetEvent<OnModuleLaunchedEvent>().Publish(ClassName);
    }

    public string GetModuleKey() => ClassName;

    public bool IsModuleOnScreen() => _isInitialized && _gameSettingsOverlay is { IsShowing: true };

    public bool IsModuleInTheBackground() => _isInBackground;

    /// <summary>
    /// Brings back only a page that was put in the background; otherwise it just tells whether the
    /// page is already showing.
    /// </summary>
    public bool TryMoveModuleToScreen()
    {
        if (_isInBackground)
        {
            _isInBackground = false;
            ShowOverlay(true);
        }
        return IsModuleOnScreen();
    }

    public bool TryMoveModuleToBackground()
    {
        if (!IsModuleOnScreen())
            return false;
        // Set before hiding, so listeners to OnModuleOnScreenEvent already find the module in the
        // background.
        _isInBackground = true;
        ShowOverlay(false);
        return true;
    }

    /// <summary>
    /// Dropped, not queued, while Overlay() gives null. This class keeps no copy of the entry, so
    /// after an unload the game has to add it to the new page again.
    /// </summary>
    public void AddCustomSettingButton(string id, string title, string? iconPathInResources) =>
        Overlay()?.AddCustomButton(id, title, iconPathInResources);

    public void AddCustomToggleableSettingButton(string id, string title, bool state, string? iconPathInResources) =>
        Overlay()?.AddCustomToggleButton(id, title, iconPathInResources, state);

    public void AddCustomMultiOptionSettingToggle(QFGameSettingsMutiOptionConfig config) =>
        Overlay()?.AddCustomMultiOptionToggle(config);

    public void SetCustomToggleButtonState(string id, bool state) => Overlay()?.SetCustomToggleButtonState(id, state);

    public void SetCustomMultiOptionToggleState(string id, int index) =>
        Overlay()?.SetCustomMultiOptionToggleState(id, index);

    // The game's calls wait for the texts, and find no page while the centre is not loaded.
    private QFGameSettingsOverlay? Overlay() => _isInitialized ? _gameSettingsOverlay : null;

    private void LoadService()
    {
        if (_gameSettingsServiceLoaded)
            return;
        QFLogger.Log(ClassName + " Loading Game Settings Service");
        // Set before anything is published, so a call that comes back in during loading returns at
        // once.
        _gameSettingsServiceLoaded = true;

        SceneObject content = Resources.Require<SceneObject>(GameSettingsServiceButtonContentName);
        // The orientation is read only here; a page already built keeps its layout until the
        // service is loaded again.
        _gameSettingsOverlay = Resources
            .Require<SceneObject>(
                QFBaseOrientationController.Instance.IsLandscape ? UIObjectLandscapeName : UIObjectPortraitName
            )
            .Require<QFGameSettingsOverlay>();
        _gameSettingsOverlay.Initialize();
        // Done before the handlers are attached, so nothing it raises can be stored or reported as
        // a user's tap.
        _gameSettingsOverlay.SetSFXAndMusicButtonState(_sfxEnabled, _musicEnabled);
        _gameSettingsOverlay.OnCoreSettingToggled += HandleCoreSettingToggled;
        _gameSettingsOverlay.OnCustomSettingToggled += HandleCustomSettingToggled;
        _gameSettingsOverlay.OnCustomMultiOptionToggleToggled += HandleCustomMultiOptionToggled;
        _gameSettingsOverlay.OnCustomSettingButtonTapped += HandleCustomButtonTapped;
        _gameSettingsOverlay.OnCloseButtonTapped += HandleCloseButtonTapped;

        // These three last only as long as the page; UnloadService must take off the same ones, or
        // a reload would handle each event twice.
        GetEvent<OnAllServicesDisabled>().Subscribe(UnloadService);
        GetEvent<OnModuleScreenGrantedEvent>().Subscribe(HandleScreenGranted);
        GetEvent<OnModuleScreenDeniedEvent>().Subscribe(HandleScreenDenied);
        // Published last, when the overlay and the grant handler are ready for a tap.
        GetEvent<OnSecondaryServiceInitialized>()
            .Publish(
                ServiceName,
                ServiceOrder,
                content.RectTransform,
                () => GetEvent<OnModuleScreenRequestEvent>().Publish(ClassName)
            );
    }

    private void UnloadService()
    {
        if (!_gameSettingsServiceLoaded)
            return;
        QFLogger.Log(ClassName + " Unloading Game Settings Service");
        GetEvent<OnAllServicesDisabled>().Unsubscribe(UnloadService);
        GetEvent<OnModuleScreenGrantedEvent>().Unsubscribe(HandleScreenGranted);
        GetEvent<OnModuleScreenDeniedEvent>().Unsubscribe(HandleScreenDenied);
        if (_gameSettingsOverlay is { } overlay)
        {
            overlay.OnCoreSettingToggled -= HandleCoreSettingToggled;
            overlay.OnCustomSettingToggled -= HandleCustomSettingToggled;
            overlay.OnCustomMultiOptionToggleToggled -= HandleCustomMultiOptionToggled;
            overlay.OnCustomSettingButtonTapped -= HandleCustomButtonTapped;
            overlay.OnCloseButtonTapped -= HandleCloseButtonTapped;
            overlay.Object.Destroy();
        }
        _gameSettingsOverlay = null;
        // A page in the background does not outlive the unload, so TryMoveModuleToScreen has
        // nothing to bring back.
        _isInBackground = false;
        _gameSettingsServiceLoaded = false;
    }

    private void HandleScreenGranted(string key)
    {
        // The event carries the key of the module that got the screen, which may be another one.
        if (key != ClassName)
            return;
        QFLogger.Log(ClassName + " OnModuleScreenGrantedEvent");
        _isInBackground = false;
        ShowOverlay(true);
    }

    private void HandleScreenDenied(string key)
    {
        if (key == ClassName)
            QFLogger.Log(ClassName + " OnModuleScreenDeniedEvent");
    }

    private void HandleCloseButtonTapped()
    {
        // A closed page is not a background page, so TryMoveModuleToScreen will not reopen it.
        _isInBackground = false;
        ShowOverlay(false);
    }

    /// <summary>
    /// Every show and hide goes through here, so the framework is told of each; with no overlay
    /// nothing is published.
    /// </summary>
    private void ShowOverlay(bool show)
    {
        if (_gameSettingsOverlay is not { } overlay)
            return;
        if (show)
            overlay.Show();
        else
            overlay.Hide();
        GetEvent<OnModuleOnScreenEvent>().Publish(ClassName, show);
    }

    /// <summary>
    /// Field and storage change before the report, so listeners read the new value from either.
    /// Turning SFX off sets _sfxEnabled to false, stores 0 under QFGameSettings_SFX and then
    /// reports false.
    /// </summary>
    private void HandleCoreSettingToggled(QFCoreGameSettingType type, bool state)
    {
        if (type == QFCoreGameSettingType.SFX)
            _sfxEnabled = state;
        else
            _musicEnabled = state;
        GameSettingsDataManager.SaveToggleState(type, state);
        Report(type, state);
    }

    /// <summary>
    /// Goes back to the stored value rather than to on: music that the user turned off stays off
    /// after a disable and an enable.
    /// </summary>
    private void OnSettingShouldEnable(QFGameSettingsProxySetting setting) =>
        ReportFor(setting, stored => GameSettingsDataManager.GetToggleState(stored));

    private void OnSettingShouldDisable(QFGameSettingsProxySetting setting) => ReportFor(setting, _ => false);

    // Only reported, never stored: the audio side asks for a while.
    private void ReportFor(QFGameSettingsProxySetting setting, Func<QFCoreGameSettingType, bool> state)
    {
        // Anything other than SFX is taken as music.
        QFCoreGameSettingType type =
            setting == QFGameSettingsProxySetting.SFX ? QFCoreGameSettingType.SFX : QFCoreGameSettingType.Music;
        bool on = state(type);
        if (type == QFCoreGameSettingType.SFX)
            _sfxEnabled = on;
        else
            _musicEnabled = on;
        QFGameSettingsLogger.Log(ClassName, $"Toggling {setting} to {on}");
        Report(type, on);
    }

    private void Report(QFCoreGameSettingType type, bool state)
    {
        OnCoreSettingToggled?.Invoke(type, state);
        // The cast goes by number, so both enums must keep SFX at 0 and Music at 1.
        QFGameSettingsProxy.Instance?.DoOnSettingChanged((QFGameSettingsProxySetting)type, state);
    }

    /// <summary>
    /// Passed on without being stored, unlike the core switches; remembering a custom state is left
    /// to the game.
    /// </summary>
    private void HandleCustomSettingToggled(string id, bool state) => OnCustomSettingToggled?.Invoke(id, state);

    private void HandleCustomMultiOptionToggled(string id, int index) =>
        OnCustomMultiOptionToggleToggled?.Invoke(id, index);

    private void HandleCustomButtonTapped(string id) => OnCustomButtonTapped?.Invoke(id);
}
