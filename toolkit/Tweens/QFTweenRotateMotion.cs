/*
 * Makes the local Euler angles the value that QFTweenMotion animates.
 */
namespace QF.Base.Tween;

public sealed class QFTweenRotateMotion : QFTweenMotion
{
    protected override Vector3 Value
    {
        get => Transform.LocalEulerAngles;
        set => Transform.LocalEulerAngles = value;
    }
}
