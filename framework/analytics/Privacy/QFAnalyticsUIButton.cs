/*
 * Swaps the colours of a set of graphics between a pressed and a resting value as pointer events
 * arrive. Initialize must come before AddOnClickListener and before a press, because it finds the
 * child Button on which both depend; without one they do nothing.
 */
namespace QF.Analytics.Core.UI;

/// <summary>A button that recolours its graphics while it is held, in place of the button's own shading.</summary>
public sealed class QFAnalyticsUIButton : Component, IPressListener
{
    public List<PressedEffect> pressedEffects = [];

    private Button? button;

    public void Initialize()
    {
        button = Object.GetInChildren<Button>();
        button?.Shaded = null;
        // The resting colour is read from the graphic here and overwrites a defaultColor set
        // beforehand, so this must not run while the pressed colour is showing.
        pressedEffects.ForEach(effect => effect.defaultColor = effect.targetGraphic.Color);
    }

    public void AddOnClickListener(Action action)
    {
        if (button is not null)
            button.Clicked += action;
    }

    void IPressListener.OnPointerDown(Pointer press)
    {
        if (button?.AcceptsInput == true)
            pressedEffects.ForEach(effect => effect.targetGraphic.Color = effect.pressedColor);
    }

    void IPressListener.OnPointerUp(Pointer press)
    {
        if (button?.AcceptsInput == true)
            pressedEffects.ForEach(effect => effect.targetGraphic.Color = effect.defaultColor);
    }

    public sealed class PressedEffect
    {
        public required Graphic targetGraphic;
        public Color pressedColor = Color.White;
        public Color defaultColor = Color.White;
    }
}
