namespace QF.Base.Parents;

/// <summary>
/// A button of the parents' screens whose graphics change colour while it is held, in place of the engine's shading.
/// It lies on the button's own object, so that it hears the same presses.
/// </summary>
public abstract class PressedEffectButton : Component, IPressListener
{
    public required Button _button;
    public PressedEffect[] _pressedEffects = [];

    public void Initialize()
    {
        _button.Shaded = null;
        foreach (PressedEffect effect in _pressedEffects)
            effect.Capture();
    }

    public void AddOnClickListener(Action action) => _button.Clicked += action;

    void IPressListener.OnPointerDown(Pointer press)
    {
        if (_button.AcceptsInput)
            foreach (PressedEffect effect in _pressedEffects)
                effect.Press();
    }

    void IPressListener.OnPointerUp(Pointer press)
    {
        if (_button.AcceptsInput)
            foreach (PressedEffect effect in _pressedEffects)
                effect.Release();
    }
}
