/*
 * Collects touches until the required number is down, then times them from the moment the last one
 * landed. Recognition happens in Touching, not on a timer of its own, and moves the state from
 * Began just once, so OnHold is raised once per hold. Lifting or wandering of a single tracked
 * finger ends it for all of them.
 */
namespace QFCommon;

/// <summary>Fingers that rest long enough, without wandering more than a few pixels.</summary>
public sealed class QFHold(int requiredNumberOfTouches, float minDurationToHold, float allowedDistanceToMove)
    : QFGesture
{
    private readonly int requiredTouches = requiredNumberOfTouches;
    private readonly float minDuration = minDurationToHold;
    private readonly float allowedDistance = allowedDistanceToMove;
    private float startTime;

    /// <summary>Carries the seconds held.</summary>
    public event Action<float>? OnHold;

    public event Action<float>? OnHoldEnd;

    public override void TouchDown(QFTouch touch)
    {
        if (state != QFGestureState.Idle || trackedTouches.Count >= requiredTouches)
            return;
        trackedTouches.Add(touch);
        if (trackedTouches.Count == requiredTouches)
        {
            startTime = Now;
            SetState(QFGestureState.Began);
        }
    }

    public override void Touching(QFTouch touch)
    {
        if (!IsTracked(touch) || state is not (QFGestureState.Began or QFGestureState.RecognizedAndStillRecognizing))
            return;
        // Compared in raw pixels, and measured from the touch's startPosition, so movement made
        // before the last finger landed counts too.
        if (Vector2.Distance(touch.touchPosition, touch.startPosition) > allowedDistance)
            End();
        else if (state == QFGestureState.Began && Now > startTime + minDuration)
            SetState(QFGestureState.RecognizedAndStillRecognizing);
    }

    public override void TouchUp(QFTouch touch)
    {
        if (IsTracked(touch))
            End();
    }

    protected override void TriggerEvent() => OnHold?.Invoke(Now - startTime);

    private void End()
    {
        // The state must be read before SetState, which resets it to Idle; a hold that never
        // reached its duration ends without a notification.
        if (state == QFGestureState.RecognizedAndStillRecognizing)
            OnHoldEnd?.Invoke(Now - startTime);
        SetState(QFGestureState.FailedOrEnded);
    }
}
