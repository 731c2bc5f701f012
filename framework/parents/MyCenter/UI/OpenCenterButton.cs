/*
 * Lets QFMyCenterUI show, hide and listen to the opening button, while PopInOut scales it and
 * calls ToggleInteractable to say when it takes taps.
 */
using QF.Base.Tween;

namespace QF.MyCenter.Core.UI;

/// <summary>The button that opens the centre. It grows in and shrinks away.</summary>
public sealed class OpenCenterButton : Component, IDisposable
{
    /// <summary>
    /// Can be shared because it holds only duration and easing, no button's state.
    /// </summary>
    private static readonly PopInOut Pop = new(duration: 1, QFTweenEaseType.StrongOut);

    public required Button _button;

    public void Initialize() => Hide(true);

    public void AddOnClickListener(Action action) => _button.Clicked += action;

    public void ToggleInteractable(bool on) => _button.Interactable = on;

    public void ToggleButton(bool show, bool instantly)
    {
        if (show)
            Show(instantly);
        else if (Object.Active)
            Hide(instantly);
    }

    public void Show(bool instantly) => Pop.Show(Transform, instantly, ToggleInteractable);

    public void Hide(bool instantly) => Pop.Hide(Transform, instantly, ToggleInteractable);

    /// <summary>
    /// Stops a running tween before QFMyCenterUI destroys the object.
    /// </summary>
    public void Dispose() => QFTweenTransform.StopAll(Transform);
}
