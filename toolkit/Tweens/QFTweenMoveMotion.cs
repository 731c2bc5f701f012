/*
 * Moves an object by giving QFTweenMotion a position to read once as the start and write at each
 * step. Global space takes precedence over a rectangle; local position is the fallback.
 */
namespace QF.Base.Tween;

public class QFTweenMoveMotion : QFTweenMotion
{
    protected override Vector3 Value
    {
        get =>
            IsGlobal ? Transform.Position
            : TargetRectTransform is { } rect ? new(rect.AnchoredPosition, 0)
            : Transform.LocalPosition;
        set
        {
            // Must choose the same property as the getter, or steps would start from another
            // space's coordinates.
            if (IsGlobal)
                Transform.Position = value;
            else if (TargetRectTransform is { } rect)
                rect.AnchoredPosition = value.XY;
            else
                Transform.LocalPosition = value;
        }
    }

    private bool IsGlobal => Param.motionSpace == QFTweenMotionSpace.GLOBAL;
}
