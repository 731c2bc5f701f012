namespace QF.Base.TestMode.Services;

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
