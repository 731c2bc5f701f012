namespace QF.Base.Tween;

/// <summary>An object's queue of motions, played first in, first out. The head of the queue is the running one.</summary>
public sealed class QFTweenObjManager : Component
{
    private readonly List<QFTweenMotionParams> tweenMotionStack = [];

    // Kept rather than searched for: a finished motion stays on the object until the end of its frame.
    private QFTweenMotion? motion;

    public bool IsRunning => motion is not null;

    public void RunMotion(QFTweenMotionParams motionParams)
    {
        // A motion that was cut off by its object turning inactive would hold up the queue for ever.
        if (motion is { HasStopped: true })
            StopAll(fireOnFinishedEvent: false);
        tweenMotionStack.Add(motionParams);
        RunStack();
    }

    /// <summary>Stops the running motion where it stands, and starts the next.</summary>
    public void StopCurrent(bool fireOnFinishedEvent)
    {
        Stop(fireOnFinishedEvent);
        if (tweenMotionStack.Count > 0)
            tweenMotionStack.RemoveAt(0);
        RunStack();
    }

    /// <summary>Stops the running motion where it stands, and drops the rest.</summary>
    public void StopAll(bool fireOnFinishedEvent)
    {
        Stop(fireOnFinishedEvent);
        tweenMotionStack.Clear();
    }

    private void Stop(bool fireOnFinishedEvent)
    {
        if (tweenMotionStack is not [var head, ..])
            return;
        if (fireOnFinishedEvent)
            Guard.Run(head.onMotionFinished);
        motion?.Stop();
        motion?.Destroy();
        motion = null;
    }

    private void RunStack()
    {
        if (IsRunning || tweenMotionStack is not [var head, ..])
            return;
        motion = head.motionType switch
        {
            QFTweenMotionType.MOVE => new QFTweenMoveMotion(),
            QFTweenMotionType.SCALE => new QFTweenScaleMotion(),
            QFTweenMotionType.ROTATE => new QFTweenRotateMotion(),
            QFTweenMotionType.SHAKE => new QFTweenShakeMotion(),
            _ => null,
        };
        if (motion is not null)
            Object.Add(motion).Run(head, OnMotionFinished);
    }

    private void OnMotionFinished(QFTweenMotionParams param, QFTweenMotion motionToDestroy)
    {
        motion = null;
        if (tweenMotionStack.Remove(param))
            Guard.Run(param.onMotionFinished);
        motionToDestroy.Destroy();
        RunStack();
    }
}
