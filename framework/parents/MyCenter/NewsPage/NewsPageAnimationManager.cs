/*
 * Hands the showing and hiding of its own transform to a shared PopInOut, and passes that one's
 * callback on as OnToggleInteractable, by which the owner switches its buttons.
 */
using QF.Base.Tween;
using QF.MyCenter.Core.UI;

namespace QF.MyCenter.Core.NewsPage;

/// <summary>Pops the news button in and out; it takes taps only while it stands at its full size.</summary>
public sealed class NewsPageAnimationManager : Component
{
    private const float _scaleDuration = 1.0f;
    private const QFTweenEaseType _scaleEase = QFTweenEaseType.StrongOut;

    private static readonly PopInOut Pop = new(_scaleDuration, _scaleEase);

    public event Action<bool>? OnToggleInteractable;

    /// <summary>
    /// Starts out hidden without a tween; a listener has to subscribe before this to hear of it.
    /// </summary>
    public void Initialize() => Hide(true);

    public void ToggleNewsPageUI(bool enable, bool instantly)
    {
        if (enable)
            Show(instantly);
        else
            Hide(instantly);
    }

    public void Show(bool instantly) => Pop.Show(Transform, instantly, TakesTaps);

    public void Hide(bool instantly) => Pop.Hide(Transform, instantly, TakesTaps);

    /// <summary>
    /// Stops the tweens on this transform, so that none runs on while the button is torn down.
    /// </summary>
    public void Dispose() => QFTweenTransform.StopAll(Transform);

    private void TakesTaps(bool on) => OnToggleInteractable?.Invoke(on);
}
