/*
 * Builds the entries of the settings list and paints their state. The base button holds title,
 * icon and click; the switch and the selector derive from it, add a state, and colour their parts
 * through one shared helper. An entry must be initialized before it is enabled, or its icon is not
 * loaded. A tap changes the state first and runs the outside listeners afterwards, so they can
 * read the new state from the entry. State set from code repaints but runs no listener.
 */
using QF.Base.Parents;

namespace QF.GameSettings;

/// <summary>The colours of a chosen and an unchosen part of a switch or selector.</summary>
public static class QFGameSettingToggleButtonColorHelper
{
    public static readonly Color ToggledBackgroundColor = new(0.77f, 0.92f, 1, 1);
    public static readonly Color ToggledTextColor = new(0, 0.51f, 0.8f, 1);
    public static readonly Color UntoggledBackgroundColor = new(1, 1, 1, 1);
    public static readonly Color UntoggledTextColor = new(0, 0, 0, 0.25f);

    /// <summary>
    /// One flag picks both colours, so a text never gets the chosen colour on an unchosen
    /// background.
    /// </summary>
    public static void SetTextAndBackgroundColors(Text text, Image image, bool useEnabledColors)
    {
        text.Color = useEnabledColors ? ToggledTextColor : UntoggledTextColor;
        image.Color = useEnabledColors ? ToggledBackgroundColor : UntoggledBackgroundColor;
    }
}

/// <summary>An entry of the settings list: a title, perhaps an icon, and a button.</summary>
public class QFGameSettingsButton : Component
{
    public required Text _titleText;
    public Image? _iconImage;
    public required Button _button;

    /// <summary>
    /// Empty means that there is no icon to load. SetVisuals turns null and white space into it, so
    /// the other methods need only one test.
    /// </summary>
    private string _pathInResources = "";
    private bool _isInitialized;

    public virtual void Initialize() => _isInitialized = true;

    /// <summary>
    /// The selector overrides this, because its taps come from the option buttons and not from
    /// _button.
    /// </summary>
    public virtual void AddOnClickListener(Action action) => _button.Clicked += action;

    public void SetVisuals(string title, string? pathInResources)
    {
        _titleText.Value = title;
        _pathInResources = string.IsNullOrWhiteSpace(pathInResources) ? "" : pathInResources;
        // Only shows or hides the icon's object; the sprite itself is loaded in OnEnable.
        _iconImage?.Object.Active = _pathInResources != "";
    }

    protected override void OnEnable()
    {
        if (!_isInitialized || _iconImage is null || _pathInResources == "")
            return;
        // Loading here and letting go in OnDisable ties the sprite to the time the entry is
        // enabled. The path is kept, so the next enabling loads it again.
        if (Resources.Load<Sprite>(_pathInResources) is { } sprite)
        {
            _iconImage.Sprite = sprite;
            _iconImage.Object.Active = true;
            return;
        }
        // A path without an asset costs only the icon: its object is hidden and the error logged,
        // while title and button are left as they were.
        _iconImage.Object.Active = false;
        QFGameSettingsLogger.LogError(GetType().FullName!, "Path (" + _pathInResources + ") doesn't have any asset");
    }

    /// <summary>Only an icon that the entry loaded itself is let go; one of the layout's own stays.</summary>
    protected override void OnDisable()
    {
        if (_pathInResources != "")
            _iconImage?.Sprite = null;
    }
}

/// <summary>A switch of two halves, on and off; the chosen half is painted as chosen.</summary>
public sealed class QFGameSettingsToggleButton : QFGameSettingsButton
{
    public required Image _onBg;
    public required Text _onText;
    public required Image _offBg;
    public required Text _offText;

    public bool IsToggledOn { get; private set; } = true;

    /// <summary>Its own listener comes first, so that every later one sees the new state.</summary>
    public override void Initialize()
    {
        base.Initialize();
        // Call Initialize once for each switch: a second call would add a second listener, and one
        // tap would then flip the state twice, back to where it was.
        _button.Clicked += () => SetToggledState(!IsToggledOn);
        Paint();
    }

    /// <summary>
    /// Runs no click listener, so a state restored from code is not reported as a tap.
    /// </summary>
    public void SetToggledState(bool isOn)
    {
        IsToggledOn = isOn;
        Paint();
    }

    private void Paint()
    {
        QFGameSettingToggleButtonColorHelper.SetTextAndBackgroundColors(_onText, _onBg, IsToggledOn);
        // The off half gets the opposite flag, so exactly one half is painted as chosen.
        QFGameSettingToggleButtonColorHelper.SetTextAndBackgroundColors(_offText, _offBg, !IsToggledOn);
    }
}

/// <summary>One option of a selector.</summary>
public sealed class QFGameSettingsMultiOptionSetting : Component
{
    public required Button _button;
    public required Text _buttonText;
    public required Image _buttonImage;

    public int ButtonIndex { get; private set; }
    /// <summary>
    /// Read back from the label on screen, so a changed text also changes what listeners and
    /// analytics are told.
    /// </summary>
    public string Setting => _buttonText.Value;

    public void Set(string label, int index) => (_buttonText.Value, ButtonIndex) = (label, index);

    public void Paint(bool selected) =>
        QFGameSettingToggleButtonColorHelper.SetTextAndBackgroundColors(_buttonText, _buttonImage, selected);
}

/// <summary>A choice of one option among several.</summary>
public sealed class QFGameSettingsMultiOptionButton : QFGameSettingsButton
{
    public const string ClassName = "QFGameSettingsMultiOptionButton";

    public required Func<SceneObject> _optionTemplate;
    public required Transform _settingsContainer;

    private readonly List<QFGameSettingsMultiOptionSetting> _multiOptionToggleSettings = [];
    private QFGameSettingsMultiOptionSetting? _currentSetting;
    /// <summary>
    /// Outside listeners wait here and not on an option's button, so one registration covers all
    /// options, whether they are made before or after it.
    /// </summary>
    private Action? clicked;

    /// <summary>
    /// Gives -1, and CurrentSetting an empty text, until an option has been selected.
    /// </summary>
    public int CurrentButtonIndex => _currentSetting?.ButtonIndex ?? -1;
    public string CurrentSetting => _currentSetting?.Setting ?? "";

    public override void AddOnClickListener(Action action) => clicked += action;

    /// <summary>
    /// Makes one option for each label and selects the one at index. An index outside the labels is
    /// logged and becomes 0: with three labels, 3 selects the first. Options are added to those
    /// already there, so call it once for each selector.
    /// </summary>
    public void SetToggleData(IReadOnlyList<string> labels, int index)
    {
        if (index >= labels.Count || index < 0)
        {
            QFGameSettingsLogger.LogError(ClassName, "Default setting index is out of bounds!");
            index = 0;
        }
        for (int i = 0; i < labels.Count; i++)
        {
            var option = _optionTemplate().Spawn(_settingsContainer).Require<QFGameSettingsMultiOptionSetting>();
            option.Set(labels[i], i);
            option._button.Clicked += () =>
            {
                // The selection moves before the listeners run, so they read the new option.
                // Tapping the option already chosen runs them too.
                Select(option.ButtonIndex);
                clicked?.Invoke();
            };
            _multiOptionToggleSettings.Add(option);
        }
        Select(index);
    }

    /// <summary>
    /// An index out of range is logged and the present choice stays, unlike in SetToggleData, which
    /// falls back to the first option.
    /// </summary>
    public void SetState(int index)
    {
        if (index >= 0 && index < _multiOptionToggleSettings.Count)
            Select(index);
        else
            QFGameSettingsLogger.LogError(ClassName, "Current setting index is out of bounds!");
    }

    private void Select(int index)
    {
        foreach (QFGameSettingsMultiOptionSetting option in _multiOptionToggleSettings)
        {
            // The loop goes through all options without stopping at the match, because the one
            // chosen before must lose its colours.
            option.Paint(option.ButtonIndex == index);
            if (option.ButtonIndex == index)
                _currentSetting = option;
        }
    }
}

/// <summary>The overlay's close button.</summary>
public sealed class QFGameSettingsUIButton : PressedEffectButton;
