namespace QF.Base.Tween;

/// <summary>A running motion. It takes a step each frame, and reports its end one frame after the last.</summary>
public abstract class QFTweenMotion : Component
{
    private Routine? loop;

    /// <summary>True when its steps have ended, as they do for good once its object turns inactive.</summary>
    internal bool HasStopped => loop is { IsRunning: false };

    protected QFTweenMotionParams Param { get; private set; }

    /// <summary>The object's rectangle, for a motion that is meant for one; otherwise null.</summary>
    protected RectTransform? TargetRectTransform =>
        Param.transformType == QFTweenMotionTransformType.RECT ? (RectTransform)Transform : null;

    /// <summary>The property that the motion changes.</summary>
    protected abstract Vector3 Value { get; set; }

    /// <summary>Takes the first step inside this call.</summary>
    public void Run(QFTweenMotionParams param, Action<QFTweenMotionParams, QFTweenMotion> onMotionFinished)
    {
        Param = param;
        loop = StartRoutine(MotionLoop(onMotionFinished));
    }

    public void Stop() => StopAllRoutines();

    protected float Factor(float progress) => QFTweenEasing.GetEasingFactor(Param.easeType, progress, 0, 1, 1);

    /// <summary>Shows the step that takes the progress from <paramref name="before"/> to <paramref name="progress"/>.</summary>
    protected virtual void Step(Vector3 start, float before, float progress) =>
        Value = Vector3.Lerp(start, Param.targetVector, Factor(progress));

    protected virtual void Finish(Vector3 start) { }

    private IEnumerator<Wait> MotionLoop(Action<QFTweenMotionParams, QFTweenMotion> onMotionFinished)
    {
        Vector3 start = Value;
        for (float progress = 0; progress < 1; )
        {
            float before = progress;
            progress = Param.duration > 0 ? Maths.Clamp01(progress + Time.Delta / Param.duration) : 1;
            Step(start, before, progress);
            yield return Wait.NextFrame;
        }
        Finish(start);
        onMotionFinished(Param, this);
    }
}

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

public sealed class QFTweenRotateMotion : QFTweenMotion
{
    protected override Vector3 Value
    {
        get => Transform.LocalEulerAngles;
        set => Transform.LocalEulerAngles = value;
    }
}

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
