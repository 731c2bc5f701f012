/*
 * Builds pinch and twist on a shared base that follows two touches. The base decides when there is
 * a pair and calls SecondArrived, Moved and Ended; the subclasses measure distance or angle and
 * drive the state through SetState. Each waits in Idle until its threshold is passed, takes its
 * reference values at that moment, and from then on stores a result per move and raises it through
 * TriggerEvent. Ending sends the last stored result and resets the reference values.
 */
namespace QFCommon;

public readonly record struct QFPinchResult(float deltaScale, float accumulatedScale);

/// <param name="deltaAngle">Degrees since the last report.</param>
/// <param name="accumulatedAngle">Degrees since the twist began.</param>
public readonly record struct QFTwistResult(float deltaAngle, float accumulatedAngle);

/// <summary>What two fingers share: the first two that land are tracked, and one that lifts leaves the other ready.</summary>
public abstract class QFTwoFingerGesture : QFGesture
{
    protected bool HasTwo => trackedTouches.Count == 2;

    protected QFFingerPair Fingers => QFFingerPair.Of(trackedTouches[0], trackedTouches[1]);

    public override void TouchDown(QFTouch touch)
    {
        // Further fingers are ignored while a pair is tracked, and so is a finger landing once a
        // gesture has begun.
        if (state != QFGestureState.Idle || trackedTouches.Count >= 2)
            return;
        trackedTouches.Add(touch);
        if (HasTwo)
            SecondArrived();
    }

    public override void Touching(QFTouch touch)
    {
        if (IsTracked(touch) && HasTwo)
            Moved();
    }

    public override void TouchUp(QFTouch touch)
    {
        if (!IsTracked(touch))
            return;
        trackedTouches.Remove(touch);
        // Has to come before SetState, which returns the state to Idle. A gesture that only began
        // ends without an end notification.
        if (state == QFGestureState.RecognizedAndStillRecognizing)
            Ended();
        if (trackedTouches.Count == 1)
        {
            // Taken out before SetState empties the list, then tracked again in Idle, so one
            // finger can stay down while the other lands anew.
            QFTouch remaining = trackedTouches[0];
            SetState(QFGestureState.FailedOrEnded);
            trackedTouches.Add(remaining);
        }
        else
            SetState(QFGestureState.FailedOrEnded);
    }

    protected abstract void SecondArrived();

    protected abstract void Moved();

    protected abstract void Ended();
}

/// <summary>Two fingers that spread or close, as a share of their distance when the pinch began.</summary>
public sealed class QFPinch(float minScaleDistanceToRecognize) : QFTwoFingerGesture
{
    /// <summary>
    /// Centimetres. Two fingertips are never closer; fingers that land on one point (a simulated pair) would make
    /// every later share of the starting distance boundless, so the pinch waits until they have parted this far.
    /// </summary>
    private const float MinStartDistance = 0.5f;

    private readonly float minScaleDistance = minScaleDistanceToRecognize;
    private float deltaScale;
    private float initialDistance;
    private float firstDistance;
    private float previousDistance;
    /// <summary>
    /// Not cleared by Reset; Ended reads it only in the recognising state, which is entered just
    /// after it is written.
    /// </summary>
    private QFPinchResult pinchResult;

    public event Action<QFPinchResult>? OnPinchStart;
    public event Action<QFPinchResult>? OnPinch;
    public event Action<QFPinchResult>? OnPinchEnd;

    public override void Reset()
    {
        base.Reset();
        (deltaScale, initialDistance, firstDistance, previousDistance) = (0, 0, 0, 0);
    }

    /// <summary>
    /// Serves only as the reference for the threshold; the scale is measured from initialDistance,
    /// set when the pinch begins.
    /// </summary>
    protected override void SecondArrived() => firstDistance = Distance();

    protected override void Moved()
    {
        float distance = Distance();
        if (state == QFGestureState.Idle)
        {
            if (distance < MinStartDistance || MathF.Abs(distance - firstDistance) < minScaleDistance)
                return;
            deltaScale = 0;
            // At least MinStartDistance by the check above, so the divisions by it below stay
            // finite. This move raises only the start; OnPinch follows with the next one.
            initialDistance = previousDistance = distance;
            SetState(QFGestureState.Began);
            OnPinchStart?.Invoke(new(0, 1));
        }
        else if (state is QFGestureState.Began or QFGestureState.RecognizedAndStillRecognizing)
        {
            // A pinch that begins at 5 cm and moves to 6 gives a delta of 0.2 and a scale of 1.2;
            // moving on to 7 gives 0.2 again and 1.4.
            deltaScale = (distance - previousDistance) / initialDistance;
            previousDistance = distance;
            pinchResult = new(deltaScale, distance / initialDistance);
            // Setting the same state again is intended: SetState raises the notification at each
            // call, not only on a change.
            SetState(QFGestureState.RecognizedAndStillRecognizing);
        }
    }

    protected override void Ended() => OnPinchEnd?.Invoke(pinchResult);

    protected override void TriggerEvent() => OnPinch?.Invoke(pinchResult);

    private float Distance() => QFGestureRecognizer.ScreenPixelsToCM(MathF.Max(0.0001f, Fingers.Distance));
}

/// <summary>Two fingers turning about each other, in degrees.</summary>
public sealed class QFTwist(float minRotationToStart) : QFTwoFingerGesture
{
    private readonly float minRotation = minRotationToStart;
    private float deltaRotation;
    private float previousRotation;
    private float firstRotation;
    private float initialRotation;
    private QFTwistResult twistResult;

    public event Action<QFTwistResult>? OnTwistStart;
    public event Action<QFTwistResult>? OnTwist;
    public event Action<QFTwistResult>? OnTwistEnd;

    public override void Reset()
    {
        base.Reset();
        (deltaRotation, previousRotation, firstRotation, initialRotation) = (0, 0, 0, 0);
    }

    protected override void SecondArrived()
    {
        // A minimum of zero skips the wait, so OnTwistStart is raised on landing, before either
        // finger has moved.
        if (minRotation != 0)
            firstRotation = Angle();
        else
            Begin(Angle());
    }

    protected override void Moved()
    {
        float angle = Angle();
        if (state == QFGestureState.Idle)
        {
            // The turn must exceed the minimum; one exactly equal to it keeps waiting.
            if (MathF.Abs(Maths.DeltaAngle(angle, firstRotation)) <= minRotation)
                return;
            Begin(angle);
        }
        if (state is QFGestureState.Began or QFGestureState.RecognizedAndStillRecognizing)
        {
            deltaRotation = Maths.DeltaAngle(angle, previousRotation);
            previousRotation = angle;
            // The total is taken from the starting angle rather than by adding up the deltas, so
            // rounding does not build up.
            twistResult = new(deltaRotation, Maths.DeltaAngle(angle, initialRotation));
            SetState(QFGestureState.RecognizedAndStillRecognizing);
        }
    }

    protected override void Ended() => OnTwistEnd?.Invoke(twistResult);

    protected override void TriggerEvent() => OnTwist?.Invoke(twistResult);

    private void Begin(float angle)
    {
        deltaRotation = 0;
        // Both references start at the present angle, so the turn spent on reaching the threshold
        // is left out of the reports.
        initialRotation = previousRotation = angle;
        SetState(QFGestureState.Began);
        OnTwistStart?.Invoke(new(0, 0));
    }

    /// <summary>
    /// The reference direction is fixed, so only differences between two readings matter to the
    /// callers.
    /// </summary>
    private float Angle() => ScreenTurn(Fingers.Span, Vector2.UnitY);
}
