/*
 * Records the path of one finger and tests it on each move and once more on lifting. IsComplete
 * checks time, straightness and length, and on success leaves the velocity and direction in
 * fields, which TriggerEvent then puts into the result. Whether recognised or failed, the gesture
 * returns to Idle with its points cleared.
 */
namespace QFCommon;

/// <param name="velocity">Centimetres per second along the path.</param>
public readonly record struct QFSwipeResult(
    SwipeDirection swipeDirection,
    float velocity,
    Vector2 startPoint,
    Vector2 endPoint
);

/// <summary>A fairly straight stroke of one finger, recognised as soon as it is long enough.</summary>
public sealed class QFSwipe(float minDistanceToSwipe, float maxTimeToSwipe) : QFGesture
{
    /// <summary>
    /// The path may be at most this many times the straight distance: a stroke ending 100 pixels
    /// away may have travelled 110.
    /// </summary>
    private const float trueSwipeRatio = 1.1f;

    private readonly float maxTime = maxTimeToSwipe;
    private readonly float minDistance = minDistanceToSwipe;
    private readonly List<Vector2> touchPoints = [];
    private float swipeVelocity;
    private float startTime;
    private SwipeDirection swipeDirection;

    public event Action<QFSwipeResult>? OnSwipe;

    public Vector2 StartPoint => touchPoints.Count > 0 ? touchPoints[0] : Vector2.Zero;
    public Vector2 EndPoint => touchPoints.Count > 0 ? touchPoints[^1] : Vector2.Zero;

    /// <summary>The direction of an angle measured clockwise from the right, in degrees.</summary>
    public static SwipeDirection DirectionOf(float degrees) =>
        degrees switch
        {
            >= 292.5f and <= 337.5f => SwipeDirection.UpRight,
            >= 247.5f and <= 292.5f => SwipeDirection.Up,
            >= 202.5f and <= 247.5f => SwipeDirection.UpLeft,
            >= 157.5f and <= 202.5f => SwipeDirection.Left,
            >= 112.5f and <= 157.5f => SwipeDirection.DownLeft,
            >= 67.5f and <= 112.5f => SwipeDirection.Down,
            >= 22.5f and <= 67.5f => SwipeDirection.DownRight,
            _ => SwipeDirection.Right,
        };

    public override void TouchDown(QFTouch touch)
    {
        // A second finger that lands during a stroke is ignored, so the points come from one
        // touch.
        if (state != QFGestureState.Idle)
            return;
        trackedTouches.Add(touch);
        touchPoints.Add(touch.touchPosition);
        startTime = Now;
        SetState(QFGestureState.Began);
    }

    public override void Touching(QFTouch touch)
    {
        if (!IsTracked(touch) || state != QFGestureState.Began)
            return;
        touchPoints.Add(touch.touchPosition);
        // A stroke that does not pass yet stays in Began and is tested again with the next point.
        if (IsComplete())
            SetState(QFGestureState.Recognized);
    }

    public override void TouchUp(QFTouch touch)
    {
        if (!IsTracked(touch) || state != QFGestureState.Began)
            return;
        touchPoints.Add(touch.touchPosition);
        // No more points will come, so this test is final.
        SetState(IsComplete() ? QFGestureState.Recognized : QFGestureState.FailedOrEnded);
    }

    public override void Reset()
    {
        base.Reset();
        touchPoints.Clear();
    }

    protected override void TriggerEvent()
    {
        // The result must be built before Reset, because both end points are read from the list
        // that Reset clears. Back in Idle, the finger is no longer tracked, and its further
        // movement cannot raise a second swipe.
        OnSwipe?.Invoke(new(swipeDirection, swipeVelocity, StartPoint, EndPoint));
        Reset();
    }

    private bool IsComplete()
    {
        float elapsed = Now - startTime;
        // A maxTime of zero or less switches the time limit off; a single point has no direction
        // to report.
        if (maxTime > 0 && elapsed > maxTime || touchPoints.Count < 2)
            return false;
        float straight = Vector2.Distance(touchPoints[0], touchPoints[^1]);
        float path = 0;
        for (int i = 1; i < touchPoints.Count; i++)
            path += Vector2.Distance(touchPoints[i - 1], touchPoints[i]);
        if (path > straight * trueSwipeRatio || QFGestureRecognizer.ScreenPixelsToCM(straight) < minDistance)
            return false;

        swipeVelocity = QFGestureRecognizer.ScreenPixelsToCM(path) / elapsed;
        Vector2 across = touchPoints[^1] - touchPoints[0];
        // Atan2 measures anticlockwise from the right, while DirectionOf expects clockwise, hence
        // the 360 - angle below. A stroke straight up gives 90, then 270, which is Up; one to the
        // right gives 0, then 360, which falls through to Right.
        float angle = MathF.Atan2(across.Y, across.X) * Maths.RadiansToDegrees;
        if (angle < 0)
            angle += 360;
        swipeDirection = DirectionOf(360 - angle);
        return true;
    }
}
