namespace QF.Base.Tween;

/// <summary>Jitters along one axis, growing with the ease and dying out over the last quarter, and ends at rest.</summary>
public sealed class QFTweenShakeMotion : QFTweenMoveMotion
{
    protected override void Step(Vector3 start, float before, float progress)
    {
        // A frame without time, as at time scale 0, holds the last offset as other motions hold their value.
        if (progress == before)
            return;
        float damping = Maths.Clamp01(4 * progress - 3);
        float strength = Factor(before) * (1 - damping) * Param.magnitude;
        Vector3 along = Param.axis == UIAxis.Horizontal ? Vector3.Right : Vector3.Up;
        Value = start + along * Dice.Cosmetic.Range(-strength, strength);
    }

    protected override void Finish(Vector3 start) => Value = start;
}
