/*
 * Runs the settings page and turns taps on its entries into analytics and events. Initialize comes
 * first: it prepares the entries already in the layout, connects the sound switches and hides the
 * page. The game's own entries are then spawned from templates and kept by id, which is how later
 * calls find them to set their state. On a tap the entry changes its state, analytics is told, and
 * the matching event is raised. Closing is only announced, so a subscriber has to call Hide.
 */
namespace QF.GameSettings;

/// <summary>
/// The settings page above the parents' centre: a close button, the sound and music switches, and a list to which the
/// game adds its own entries.
/// </summary>
public sealed class QFGameSettingsOverlay : Component, IBackKeyListener
{
    public const string CLASS_NAME = "QFGameSettingsOverlay";
    public const string NormalButtonTemplateName = "QFGameSettingsButton";
    public const string ToggleButtonTemplateName = "QFGameSettingsToggleButton";
    public const string MultiOptionToggleTemplateName = "QFGameSettingsMultiOptionButton";

    public required Transform _buttonParent;
    public required QFGameSettingsUIButton _closeButton;
    public required QFGameSettingsToggleButton _sfxButton;
    public required QFGameSettingsToggleButton _musicButton;
    public required ScrollView _scrollRect;

    /// <summary>
    /// Buttons, switches and selectors share these ids, so an id used for one kind is refused for
    /// the others.
    /// </summary>
    private readonly Dictionary<string, QFGameSettingsButton> _customButtonsDict = [];
    private List<QFGameSettingsButton> _buttons = [];

    public event Action<QFCoreGameSettingType, bool>? OnCoreSettingToggled;
    public event Action<string, bool>? OnCustomSettingToggled;
    public event Action<string, int>? OnCustomMultiOptionToggleToggled;
    public event Action<string>? OnCustomSettingButtonTapped;
    public event Action? OnCloseButtonTapped;

    public bool IsShowing => Object.Active;

    /// <summary>
    /// The depth of the canvas that holds the page, or 0 where there is none.
    /// </summary>
    float IBackKeyListener.BackKeyDepth => Object.GetInParents<Canvas>()?.Depth ?? 0;

    public void Initialize()
    {
        Object.KeepAcrossLoads();
        // Inactive entries are included, since they too need Initialize before they are first
        // enabled.
        _buttons = [.. Object.GetAllInChildren<QFGameSettingsButton>(includeInactive: true)];
        // Must come before the sound listeners below: each switch adds its flipping listener in
        // Initialize, and a listener added earlier would read the old state.
        _buttons.ForEach(button => button.Initialize());
        _closeButton.Initialize();
        _closeButton.AddOnClickListener(() => OnCloseButtonTapped?.Invoke());
        _sfxButton.AddOnClickListener(() => CoreSwitched(QFCoreGameSettingType.SFX, _sfxButton.IsToggledOn));
        _musicButton.AddOnClickListener(() => CoreSwitched(QFCoreGameSettingType.Music, _musicButton.IsToggledOn));
        _customButtonsDict.Clear();
        Hide();
    }

    public void Show() => Object.Active = true;

    public void Hide()
    {
        Object.Active = false;
        // Puts the list back to position 0, so the next Show doesn't open where the last visit
        // ended.
        _scrollRect.Position = 0;
    }

    /// <summary>
    /// Sets and paints both switches without analytics or OnCoreSettingToggled, so it can bring in
    /// known states without announcing a change.
    /// </summary>
    public void SetSFXAndMusicButtonState(bool sfxEnabled, bool musicEnabled)
    {
        _sfxButton.SetToggledState(sfxEnabled);
        _musicButton.SetToggledState(musicEnabled);
    }

    /// <summary>
    /// A taken id is logged and the first entry stays untouched; the same holds for the two methods
    /// below.
    /// </summary>
    public void AddCustomButton(string id, string title, string? pathInResources)
    {
        if (IsTaken(id, "A custom button"))
            return;
        QFGameSettingsButton button = InstantiateButton(id, NormalButtonTemplateName, title, pathInResources);
        button.AddOnClickListener(() =>
        {
            QFGameSettingsAnalytics.SendCustomButtonTappedEvent(id);
            OnCustomSettingButtonTapped?.Invoke(id);
        });
        _customButtonsDict[id] = button;
    }

    public void AddCustomToggleButton(string id, string title, string? pathInResources, bool isOn)
    {
        if (IsTaken(id, "A custom toggle button"))
            return;
        // The cast needs a template that carries a QFGameSettingsToggleButton; another kind of
        // entry throws here, before the id is kept.
        var toggle = (QFGameSettingsToggleButton)InstantiateButton(
            id,
            ToggleButtonTemplateName,
            title,
            pathInResources
        );
        // Replaces the state of on with which each switch starts.
        toggle.SetToggledState(isOn);
        toggle.AddOnClickListener(() =>
        {
            QFGameSettingsAnalytics.SendCustomToggleEvent(id, toggle.IsToggledOn);
            OnCustomSettingToggled?.Invoke(id, toggle.IsToggledOn);
        });
        _customButtonsDict[id] = toggle;
    }

    public void AddCustomMultiOptionToggle(QFGameSettingsMutiOptionConfig? config)
    {
        // The pattern turns away a null array as well as an empty one. The selector thus has at
        // least one option, and its fallback to index 0 finds something to select.
        if (config is null || config.Settings is not { Length: > 0 })
        {
            QFGameSettingsLogger.LogError(CLASS_NAME, "A custom multi-option toggle doesn't have any data!");
            return;
        }
        if (IsTaken(config.Id, "A custom multi-option toggle"))
            return;
        var selector = (QFGameSettingsMultiOptionButton)InstantiateButton(
            config.Id,
            MultiOptionToggleTemplateName,
            config.Title,
            config.IconPathInResources
        );
        selector.SetToggleData(config.Settings, config.DefaultSelectedSettingIndex);
        // The listener captures this copy, so changing the config's Id later doesn't alter the id
        // it reports.
        string id = config.Id;
        // Analytics gets the label and the event gets the index: tapping the last of Low, Medium
        // and High sends High to the one and 2 to the other.
        selector.AddOnClickListener(() =>
        {
            QFGameSettingsAnalytics.SendCustomMultiOptionToggleEvent(id, selector.CurrentSetting);
            OnCustomMultiOptionToggleToggled?.Invoke(id, selector.CurrentButtonIndex);
        });
        _customButtonsDict[id] = selector;
    }

    /// <summary>
    /// An unknown id and an entry of another kind are logged apart, and neither changes anything. A
    /// state set here raises no event.
    /// </summary>
    public void SetCustomToggleButtonState(string id, bool targetState)
    {
        if (!_customButtonsDict.TryGetValue(id, out QFGameSettingsButton? button))
            QFGameSettingsLogger.LogError(CLASS_NAME, "No custom button with the id: " + id + " found.");
        else if (button is not QFGameSettingsToggleButton toggle)
            QFGameSettingsLogger.LogError(CLASS_NAME, "Button with the id: " + id + " is not a toggle button.");
        else
            toggle.SetToggledState(targetState);
    }

    public void SetCustomMultiOptionToggleState(string id, int buttonIndex)
    {
        if (!_customButtonsDict.TryGetValue(id, out QFGameSettingsButton? button))
            QFGameSettingsLogger.LogError(CLASS_NAME, "No custom multi-option toggle with the id: " + id + " found.");
        else if (button is not QFGameSettingsMultiOptionButton selector)
            QFGameSettingsLogger.LogError(CLASS_NAME, "Button with the id: " + id + " is not a multi-option toggle.");
        else
            selector.SetState(buttonIndex);
    }

    /// <summary>
    /// The back key takes the same way as the close button, so subscribers handle both in one
    /// place.
    /// </summary>
    void IBackKeyListener.OnBackKeyUp() => OnCloseButtonTapped?.Invoke();

    /// <summary>
    /// Logs the clash itself, so a caller only has to return when this is true.
    /// </summary>
    private bool IsTaken(string id, string kind)
    {
        if (!_customButtonsDict.ContainsKey(id))
            return false;
        QFGameSettingsLogger.LogError(CLASS_NAME, kind + " with the id: " + id + " already exists.");
        return true;
    }

    /// <summary>The new entry's object is named by its id.</summary>
    private QFGameSettingsButton InstantiateButton(string id, string template, string title, string? pathInResources)
    {
        SceneObject entry = Resources.Require<SceneObject>(template);
        entry.Name = id;
        var button = entry.Spawn(_buttonParent).Require<QFGameSettingsButton>();
        // Done before the entry is handed back, so a switch's own flipping listener stands ahead
        // of the one its caller adds.
        button.Initialize();
        button.SetVisuals(title, pathInResources);
        return button;
    }

    private void CoreSwitched(QFCoreGameSettingType type, bool state)
    {
        QFGameSettingsAnalytics.SendCoreSettingToggledEvent(type, state);
        OnCoreSettingToggled?.Invoke(type, state);
    }
}
