namespace QF.Base.TestMode.Services;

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
