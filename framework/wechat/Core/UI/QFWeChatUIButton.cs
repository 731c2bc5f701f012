/*
 * Wraps a child Button and recolours its graphics on pointer down and up. Initialize must come
 * first: until it finds the button, a click listener is dropped and presses show nothing.
 */
namespace QF.WeChat.Core.UI;

/// <summary>A button of the WeChat screens, whose pressed look is a set of colours rather than a shade.</summary>
public sealed class QFWeChatUIButton : Component
{
    public List<QFWeChatUIButtonPressedEffect> _pressedEffects = [];

    private Button? _button;
    private PointerEvents? _eventTrigger;

    public Button? Button => _button;

    public void Initialize()
    {
        _button = Object.GetInChildren<Button>(includeInactive: true);
        if (_button is null)
            return;
        _button.Shaded = null;
        _button.Colors = null;
        _eventTrigger = _button.Object.Get<PointerEvents>() ?? _button.Object.Add(new PointerEvents());
        // Cleared before the handlers are added, so that a repeated Initialize does not stack
        // them.
        _eventTrigger.Clear();
        _eventTrigger.Down += _ => ShowPressed(true);
        _eventTrigger.Up += _ => ShowPressed(false);
        _pressedEffects.ForEach(effect => effect.Initialize());
    }

    public void AddOnClickListener(Action action) => _button?.Clicked += action;

    public void ToggleInteractable(bool interactable)
    {
        _button?.Interactable = interactable;
        // Puts the normal colours back here, since ShowPressed ignores the pointer's release once
        // the button no longer accepts input.
        if (!interactable)
            _pressedEffects.ForEach(effect => effect.Show(pressed: false));
    }

    private void ShowPressed(bool pressed)
    {
        if (_button?.AcceptsInput == true)
            _pressedEffects.ForEach(effect => effect.Show(pressed));
    }
}
