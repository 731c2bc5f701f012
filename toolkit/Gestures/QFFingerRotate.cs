/*
 * Recognises one finger drawing a circle by adding up the turns between successive segments of its
 * path. TouchDown starts tracking, and Touching adds each turn and begins the gesture once
 * distance, angle and speed all exceed their minimums. From then on each Touching refreshes the
 * shared fingerRotateResult, which every event hands out, and TouchUp ends the gesture. The centre
 * of the circle is never needed, as only the change of direction counts.
 */
namespace QFCommon;

public enum RotateDirection
{
    /// <summary>Counter-clockwise.</summary>
    Left,

    /// <summary>Clockwise.</summary>
    Right,
}

/// <param name="rotateValocity">Degrees per second since the rotation began.</param>
public readonly record struct QFFingerRotateResult(
    RotateDirection rotateDirection,
    float rotateValocity,
    float deltaAngle,
    float accumulatedAngle
);

/// <summary>One finger drawing a circle; clockwise turns count positive.</summary>
public sealed class QFFingerRotate(
    float minimumFingerDistance,
    float minAngleToStart,
    float minVelocityToStart,
    RotateDirection? allowedRotateDirection
) : QFGesture
{
    /// <summary>
    /// In centimetres between the finger and where it touched down, not along the path.
    /// </summary>
    private readonly float minDistance = minimumFingerDistance;
    private readonly float minAngle = minAngleToStart;
    private readonly float minVelocity = minVelocityToStart;
    private readonly RotateDirection? allowedDirection = allowedRotateDirection;
    private Vector2 lastPosition;
    private Vector2 currentPosition;
    private float startTime;
    private float accumulatedAngle;
    private float deltaAngle;
    private QFFingerRotateResult fingerRotateResult;

    public event Action<QFFingerRotateResult>? OnRotateStart;
    public event Action<QFFingerRotateResult>? OnRotate;
    public event Action<QFFingerRotateResult>? OnRotateEnd;

    public override void TouchDown(QFTouch touch)
    {
        // The first finger owns the gesture until it ends; further fingers are ignored.
        if (state != QFGestureState.Idle || trackedTouches.Count > 0)
            return;
        trackedTouches.Add(touch);
        lastPosition = currentPosition = touch.touchPosition;
        startTime = Now;
        // With no minimums the gesture begins at touch-down, but OnRotateStart waits for the first
        // Touching, when there is a result to send.
        if (minDistance == 0 && minAngle == 0 && minVelocity == 0)
            SetState(QFGestureState.Began);
    }

    public override void Touching(QFTouch touch)
    {
        if (!IsTracked(touch))
            return;
        deltaAngle = TurnFrom(touch.touchPosition);
        // A turn the wrong way is dropped rather than subtracted. With Right allowed, turns of 10,
        // -4 and 5 add up to 15; with both directions allowed they give 11.
        if (allowedDirection == RotateDirection.Right && deltaAngle < 0)
            deltaAngle = 0;
        else if (allowedDirection == RotateDirection.Left && deltaAngle > 0)
            deltaAngle = 0;
        // Adds up from touch-down, so the angle reported later includes the turn made before the
        // gesture began.
        accumulatedAngle += deltaAngle;

        // The speed is compared without its sign, or a rotation allowed only to the left could never start.
        if (
            state == QFGestureState.Idle
            && QFGestureRecognizer.ScreenPixelsToCM(Vector2.Distance(touch.touchPosition, touch.startPosition))
                > minDistance
            && MathF.Abs(accumulatedAngle) > minAngle
            && MathF.Abs(accumulatedAngle) / (Now - startTime) > minVelocity
        )
        {
            startTime = Now;
            SetState(QFGestureState.Began);
        }

        if (state is not (QFGestureState.Began or QFGestureState.RecognizedAndStillRecognizing))
        {
            Advance(touch.touchPosition);
            return;
        }
        fingerRotateResult = new(
            deltaAngle > 0 ? RotateDirection.Right : RotateDirection.Left,
            accumulatedAngle / (Now - startTime),
            deltaAngle,
            accumulatedAngle
        );
        // Runs after the result is filled and before the state moves on, so the start is announced
        // once per gesture.
        if (state == QFGestureState.Began)
            OnRotateStart?.Invoke(fingerRotateResult);
        SetState(QFGestureState.RecognizedAndStillRecognizing);
        Advance(touch.touchPosition);
    }

    public override void TouchUp(QFTouch touch)
    {
        if (!IsTracked(touch))
            return;
        trackedTouches.Remove(touch);
        // Sends the result of the last Touching. A finger lifted while still in Began gets no end
        // event, matching the start event it never had.
        if (state == QFGestureState.RecognizedAndStillRecognizing)
            OnRotateEnd?.Invoke(fingerRotateResult);
        SetState(QFGestureState.FailedOrEnded);
    }

    /// <summary>
    /// Positions and start time need no clearing here, because TouchDown sets them anew.
    /// </summary>
    public override void Reset()
    {
        base.Reset();
        (accumulatedAngle, deltaAngle) = (0, 0);
    }

    protected override void TriggerEvent() => OnRotate?.Invoke(fingerRotateResult);

    // The path follows the finger before the start too, so that the angles gathered then are real turns; a segment
    // without length, as the first one is, turns nothing.
    private float TurnFrom(Vector2 position)
    {
        // Compares the last two segments of the path. Moving right and then straight down is a
        // clockwise quarter turn, which counts as +90 degrees.
        Vector2 before = currentPosition - lastPosition;
        Vector2 after = position - currentPosition;
        return before == Vector2.Zero || after == Vector2.Zero ? 0 : ScreenTurn(before, after);
    }

    private void Advance(Vector2 position)
    {
        // A resting finger keeps its last segment. Storing the same position twice would leave a
        // segment without length, and the next turn would be lost.
        if (position == currentPosition)
            return;
        lastPosition = currentPosition;
        currentPosition = position;
    }
}
