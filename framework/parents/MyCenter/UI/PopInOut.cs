using QF.Base.Tween;

namespace QF.MyCenter.Core.UI;

/// <summary>Grows a button in and shrinks it away, so that it takes taps only while it stands at its full size.</summary>
internal sealed class PopInOut(float duration, QFTweenEaseType growEase, QFTweenEaseType shrinkEase)
{
    public void Show(Transform button, bool instantly, Action<bool> takesTaps)
    {
        QFTweenTransform.StopAll(button);
        button.Object.Active = true;
        if (instantly)
        {
            button.LocalScale = Vector3.One;
            takesTaps(true);
            return;
        }
        takesTaps(false);
        QFTweenTransform.QFScale(button, Vector3.One, duration, growEase, () => takesTaps(true));
    }

    public void Hide(Transform button, bool instantly, Action<bool> takesTaps)
    {
        QFTweenTransform.StopAll(button);
        takesTaps(false);
        if (instantly)
        {
            button.LocalScale = Vector3.Zero;
            button.Object.Active = false;
            return;
        }
        QFTweenTransform.QFScale(button, Vector3.Zero, duration, shrinkEase, () => button.Object.Active = false);
    }
}
