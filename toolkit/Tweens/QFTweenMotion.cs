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
