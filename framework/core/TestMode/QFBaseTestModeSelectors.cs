namespace QF.Base.TestMode.Services;

/// <summary>One tier's button in the tier selector.</summary>
public readonly record struct QFBaseTestModeTierButtonConfig(
    QFBaseTestModeTierType TierType,
    QFBaseTestModeButton Button
);

/// <summary>One region's button in the region selector, with the flag shown while it is chosen.</summary>
public sealed class QFBaseTestModeForcedRegionOption(
    QFBaseTestModeForcedRegion forcedRegion,
    QFBaseTestModeButton button,
    SceneObject countryFlag
)
{
    public QFBaseTestModeForcedRegion ForcedRegion { get; } = forcedRegion;
    public QFBaseTestModeButton Button { get; } = button;
    public SceneObject CountryFlag { get; } = countryFlag;
}

/// <summary>Pops a row of buttons in, one after another from the first, or out from the last.</summary>
public sealed class QFBaseTestModeAnimator
{
    public IEnumerator<Wait> StartButtonAnimation(
        IReadOnlyList<QFBaseTestModeButton> buttons,
        bool areVisible,
        Action? callback
    )
    {
        (float step, float interval) = areVisible ? (0.35f, 0.2f) : (0.15f, 0.15f);
        for (int i = 0; i < buttons.Count; i++)
        {
            yield return Wait.Seconds(interval);
            buttons[areVisible ? i : buttons.Count - 1 - i].AnimateButton(areVisible, step);
        }
        yield return Wait.Seconds(step);
        callback?.Invoke();
    }
}

/// <summary>
/// The selector behind which the options fold: its own button shows the current value, a tap unfolds one button per
/// value, and a tap on one of those folds them again and reports it.
/// </summary>
public abstract class QFBaseTestModeSelector<T> : Component, IQFBaseInitializable
    where T : struct, Enum
{
    private readonly List<QFBaseTestModeButton> _buttons = [];
    private readonly QFBaseTestModeAnimator _animator = new();
    private Routine? animationRoutine;
    private bool areOptionsVisible;

    public required QFBaseTestModeButton SelectorButton { get; init; }

    public IReadOnlyList<QFBaseTestModeButton> Buttons => _buttons;

    public bool AreOptionsVisible => areOptionsVisible;

    protected T Selected { get; set; }

    protected abstract IEnumerable<(T Value, QFBaseTestModeButton Button)> Options { get; }

    public void Initialize()
    {
        _buttons.Clear();
        _buttons.Add(SelectorButton);
        foreach ((T value, QFBaseTestModeButton button) in Options)
        {
            _buttons.Add(button);
            button.OnClick += () => OptionTapped(value, button);
            button.Initialize();
            button.ToggleButtonInstantly(false);
        }
        SelectorButton.OnClick += SelectorTapped;
        SelectorButton.ToggleButtonInstantly(false);
        SelectorButton.Initialize();
    }

    public void AnimateSelector(bool animateIn, float duration) => SelectorButton.AnimateButton(animateIn, duration);

    public void TryStopAnimationRoutine()
    {
        animationRoutine?.Stop();
        animationRoutine = null;
    }

    public void TryStopAllButtonTweens()
    {
        foreach (QFBaseTestModeButton button in _buttons.Skip(1))
            button.TryStopButtonTweens();
    }

    protected abstract void Chosen(T value, bool changed);

    protected override void OnDestroy()
    {
        TryStopAnimationRoutine();
        TryStopAllButtonTweens();
    }

    private void SelectorTapped()
    {
        areOptionsVisible = !areOptionsVisible;
        Pop(areOptionsVisible, callback: null);
    }

    private void OptionTapped(T value, QFBaseTestModeButton button)
    {
        if (!areOptionsVisible)
            return;
        areOptionsVisible = false;
        bool changed = !EqualityComparer<T>.Default.Equals(value, Selected);
        Chosen(value, changed);
    }

    protected void Pop(bool animateIn, Action? callback)
    {
        TryStopAnimationRoutine();
        animationRoutine = StartRoutine(_animator.StartButtonAnimation(_buttons[1..], animateIn, callback));
    }
}

public sealed class QFBaseTestModeTierSelector : QFBaseTestModeSelector<QFBaseTestModeTierType>
{
    public required IReadOnlyList<QFBaseTestModeTierButtonConfig> TierButtonConfigs { get; init; }

    public event Action<QFBaseTestModeTierType>? OnTierSelected;

    protected override IEnumerable<(QFBaseTestModeTierType, QFBaseTestModeButton)> Options =>
        TierButtonConfigs.Select(config => (config.TierType, config.Button));

    /// <summary>Gives the selector's button the tier's colour and a label that names it.</summary>
    public void ShowSelectedTier(QFBaseTestModeTierType tierType)
    {
        if (TierButtonConfigs.FirstOrDefault(config => config.TierType == tierType).Button is { } button)
        {
            QFBaseTestModeButtonConfig look = button.GetConfig();
            SelectorButton.ApplyConfig(new("Tier:\n" + look.ButtonText, look.ButtonColor));
        }
        Selected = tierType;
    }

    protected override void Chosen(QFBaseTestModeTierType tier, bool changed)
    {
        if (!changed)
        {
            Pop(false, callback: null);
            return;
        }
        Pop(false, () => OnTierSelected?.Invoke(tier));
        ShowSelectedTier(tier);
    }
}

public sealed class QFBaseTestModeForcedRegionSelector : QFBaseTestModeSelector<QFBaseTestModeForcedRegion>
{
    private QFBaseTestModeForcedRegionOption? _selectedForcedRegionOption;

    public required IReadOnlyList<QFBaseTestModeForcedRegionOption> ForcedRegionOptions { get; init; }

    public event Action<QFBaseTestModeForcedRegion>? OnForcedRegionSelected;

    protected override IEnumerable<(QFBaseTestModeForcedRegion, QFBaseTestModeButton)> Options =>
        ForcedRegionOptions.Select(option => (option.ForcedRegion, option.Button));

    /// <summary>Gives the selector's button the region's colour and shows the region's flag.</summary>
    public void ShowSelectedForcedRegion(QFBaseTestModeForcedRegion forcedRegion)
    {
        _selectedForcedRegionOption = ForcedRegionOptions.FirstOrDefault(option => option.ForcedRegion == forcedRegion);
        if (_selectedForcedRegionOption is { } option)
        {
            SelectorButton.ApplyConfig(new("Forced\nRegion", option.Button.GetConfig().ButtonColor));
            option.CountryFlag.Active = true;
        }
        Selected = forcedRegion;
    }

    protected override void Chosen(QFBaseTestModeForcedRegion region, bool changed)
    {
        _selectedForcedRegionOption?.CountryFlag.Active = false;
        Pop(
            false,
            () =>
            {
                if (changed)
                    OnForcedRegionSelected?.Invoke(Selected);
            }
        );
        ShowSelectedForcedRegion(region);
    }
}
