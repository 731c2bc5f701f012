using QF.Base.Tween;

namespace QF.MyCenter.Core.UI;

/// <summary>Grows a button in and shrinks it away, so that it takes taps only while it stands at its full size.</summary>
internal static class PopInOut
{
    public static void Show(
        Transform button,
        bool instantly,
        Action<bool> takesTaps,
        float duration,
        QFTweenEaseType ease
    )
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

    public static void Hide(
        Transform button,
        bool instantly,
        Action<bool> takesTaps,
        float duration,
        QFTweenEaseType ease
    )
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
