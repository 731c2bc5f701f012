/*
 * Animates the SizeDelta where there is a TargetRectTransform, with Z read as 0 and dropped on
 * writing, and otherwise the LocalScale.
 */
namespace QF.Base.Tween;

public sealed class QFTweenScaleMotion : QFTweenMotion
{
    protected override Vector3 Value
    {
        get => TargetRectTransform is { } rect ? new(rect.SizeDelta, 0) : Transform.LocalScale;
        set
        {
            if (TargetRectTransform is { } rect)
                rect.SizeDelta = value.XY;
            else
                Transform.LocalScale = value;
        }
    }
}
