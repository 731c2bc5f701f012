/*
 * Lets the user pick one of several options, each a spawned object with its own button.
 * SetToggleData fills the list and makes the first choice; after that a tap or SetState moves it.
 * Both end in Select, which repaints the options and remembers the current one, but only a tap
 * goes on to run the outside listeners.
 */
namespace QF.GameSettings;

/// <summary>A choice of one option among several.</summary>
public sealed class QFGameSettingsMultiOptionButton : QFGameSettingsButton
{
    public const string ClassName = "QFGameSettingsMultiOptionButton";

    public required Func<SceneObject> _optionTemplate;
    public required Transform _settingsContainer;

    private readonly List<QFGameSettingsMultiOptionSetting> _multiOptionToggleSettings = [];
    private QFGameSettingsMultiOptionSetting? _currentSetting;
    private Action? clicked;

    public int CurrentButtonIndex => _currentSetting?.ButtonIndex ?? -1;
    public string CurrentSetting => _currentSetting?.Setting ?? "";

    public override void AddOnClickListener(Action action) => clicked += action;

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
            // The lambda holds its own option, since that variable is new in each turn of the
            // loop; a tap therefore selects the right index.
            option._button.Clicked += () =>
            {
                Select(option.ButtonIndex);
                clicked?.Invoke();
            };
            _multiOptionToggleSettings.Add(option);
        }
        // Must follow the loop, as Select finds only options already in the list.
        Select(index);
    }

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
            option.Paint(option.ButtonIndex == index);
            if (option.ButtonIndex == index)
                _currentSetting = option;
        }
    }
}
