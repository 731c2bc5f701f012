/*
 * Counts lifts after a first touch until the required number is reached. The clock starts with
 * that first touch and is not restarted, so with two taps and 0.5 seconds the second lift must
 * come within 0.5 seconds of the first landing. Lateness or too much movement resets the whole
 * row.
 */
namespace QFCommon;

/// <summary>One or more quick taps in a row, all ended within the time allowed after the first touch.</summary>
public sealed class QFTap(int requiredNumberOfTaps, float maxDurationOfTap, float maxDistanceOfTouch) : QFGesture
{
    private readonly int requiredTaps = requiredNumberOfTaps;
    private readonly float maxDuration = maxDurationOfTap;
    private readonly float maxDistance = maxDistanceOfTouch;
    private float startTime;
    private int tapCount;

    /// <summary>Carries the number of taps required.</summary>
    public event Action<int>? OnTap;

    public override void TouchDown(QFTouch touch)
    {
        if (state == QFGestureState.Idle)
        {
            trackedTouches.Add(touch);
            startTime = Now;
            // Later taps of the row find the state still Began and leave startTime alone.
            SetState(QFGestureState.Began);
        }
        else if (
            state == QFGestureState.Began
            && Now > startTime + maxDuration
            && tapCount > 0
            && tapCount < requiredTaps
        )
            SetState(QFGestureState.FailedOrEnded);
    }

    public override void Touching(QFTouch touch)
    {
        if (
            IsTracked(touch)
            && QFGestureRecognizer.ScreenPixelsToCM(Vector2.Distance(touch.touchPosition, touch.startPosition))
                > maxDistance
        )
            SetState(QFGestureState.FailedOrEnded);
    }

    public override void TouchUp(QFTouch touch)
    {
        // The time is checked before the count goes up, so a late lift fails even when it would
        // have been the last one needed.
        if (state != QFGestureState.Began || Now > startTime + maxDuration)
            SetState(QFGestureState.FailedOrEnded);
        else if (++tapCount == requiredTaps)
            SetState(QFGestureState.Recognized);
    }

    public override void Reset()
    {
        base.Reset();
        // SetState reaches this override on failure, so a broken row leaves no taps to the next
        // one.
        tapCount = 0;
    }

    protected override void TriggerEvent()
    {
        // SetState leaves the state at Recognized; without the Reset that follows, TouchDown would
        // accept no new row.
        OnTap?.Invoke(requiredTaps);
        Reset();
    }
}
