using QF.Base.Tween;

namespace QF.MyCenter.Core.UI;

/// <summary>
/// Grows a button in and shrinks it away, so that it takes taps only while it stands at its full size. Both ways it
/// moves fastest at first, so that a button is gone as the screen that it belongs to moves away.
/// </summary>
internal sealed class PopInOut(float duration, QFTweenEaseType ease)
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
        QFTweenTransform.QFScale(button, Vector3.One, duration, ease, () => takesTaps(true));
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
        QFTweenTransform.QFScale(button, Vector3.Zero, duration, ease, () => button.Object.Active = false);
    }
}
