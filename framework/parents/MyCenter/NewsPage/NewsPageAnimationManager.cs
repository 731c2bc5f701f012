using QF.Base.Tween;

namespace QF.MyCenter.Core.NewsPage;

/// <summary>Pops the news button in and out; it takes taps only while it stands at its full size.</summary>
public sealed class NewsPageAnimationManager : Component
{
    private const float _scaleDuration = 1.0f;
    private const QFTweenEaseType _scaleUpEase = QFTweenEaseType.StrongOut;
    private const QFTweenEaseType _scaleDownEase = QFTweenEaseType.StrongIn;

    public event Action<bool>? OnToggleInteractable;

    public void Initialize() => Hide(true);

    public void ToggleNewsPageUI(bool enable, bool instantly)
    {
        if (enable)
            Show(instantly);
        else
            Hide(instantly);
    }

    public void Show(bool instantly)
    {
        QFTweenTransform.StopAll(Transform);
        Object.Active = true;
        if (instantly)
        {
            Transform.LocalScale = Vector3.One;
            OnToggleInteractable?.Invoke(true);
            return;
        }
        OnToggleInteractable?.Invoke(false);
        QFTweenTransform.QFScale(
            Transform,
            Vector3.One,
            _scaleDuration,
            _scaleUpEase,
            () => OnToggleInteractable?.Invoke(true)
        );
    }

    public void Hide(bool instantly)
    {
        QFTweenTransform.StopAll(Transform);
        OnToggleInteractable?.Invoke(false);
        if (instantly)
        {
            Transform.LocalScale = Vector3.Zero;
            Object.Active = false;
            return;
        }
        QFTweenTransform.QFScale(Transform, Vector3.Zero, _scaleDuration, _scaleDownEase, () => Object.Active = false);
    }

    public void Dispose() => QFTweenTransform.StopAll(Transform);
}
