/*
 * Runs a small state machine over two boxes. DoTouch starts Scrolling, where DoUpdate follows the
 * finger and samples its speed; DoUntouch turns the mean of those samples into a release speed and
 * starts Decelerating, where DoUpdate coasts, or pulls the content back over an edge, until it is
 * nearly still and Idle. The caller must apply each returned movement exactly once, because the
 * content box here moves by the same amount. Positions, boxes and speeds share one unit, whichever
 * the caller picks.
 */
namespace QFCommon;

/// <summary>
/// Scrolls a content box across a fixed view with inertia and elastic edges. It knows only boxes and points: a
/// component feeds it the finger and applies the movement it returns.
/// </summary>
public sealed class Scroller(
    Bounds viewportBounds,
    Bounds containerBounds,
    float maxReleaseSpeed = 100,
    float decelerationSpeed = 100
)
{
    public enum ScrollerState
    {
        Idle,
        Scrolling,
        Decelerating,
    }

    /// <summary>
    /// Roll-back speed per unit of overshoot: 2 units past the edge give 8 units a second, so the
    /// return slows as the edge comes near.
    /// </summary>
    private const float EndZoneRollBackEase = 4;
    private const float EndZoneSpeedPercentage = 0.25f;
    private const int SpeedSampleLenght = 5;
    /// <summary>
    /// Compared with the squared speed, so motion ends below 0.1 units a second.
    /// </summary>
    private const float EquivalentToZero = 0.01f;

    private readonly Bounds _viewportBounds = viewportBounds;
    private readonly float _maxReleaseSpeed = maxReleaseSpeed;
    private readonly float _decelerationSpeed = decelerationSpeed;
    /// <summary>
    /// The extra slot is for the moment in RecordSpeed when the new sample is in and the oldest is
    /// not yet out.
    /// </summary>
    private readonly Queue<Vector2> _touchSpeedQueue = new(SpeedSampleLenght + 1);
    private Bounds _containerBounds = containerBounds;
    private ScrollerState _scrollerState;
    private Vector2 _lastTouchPosition;
    private Vector2 _speed;

    public ScrollerState State => _scrollerState;
    public Vector2 Speed => _speed;
    public Bounds ContainerBounds => _containerBounds;

    public void DoTouch(Vector2 touchPosition)
    {
        // Samples left from the last drag would otherwise count towards the next release speed.
        _touchSpeedQueue.Clear();
        _scrollerState = ScrollerState.Scrolling;
        _speed = Vector2.Zero;
        _lastTouchPosition = touchPosition;
    }

    /// <summary>Moves the content for this frame and returns the movement.</summary>
    public Vector2 DoUpdate(Vector2 touchPosition, float deltaTime)
    {
        switch (_scrollerState)
        {
            case ScrollerState.Scrolling:
                Vector2 delta = touchPosition - _lastTouchPosition;
                // Tested before the move, so the frame that crosses an edge moves in full and the
                // resistance starts with the next one: 20 units of finger then move the content 5.
                if (IsOutOfBound())
                    delta *= EndZoneSpeedPercentage;
                Move(delta);
                // A frame without time tells nothing of the speed.
                if (deltaTime > 0)
                    RecordSpeed(delta / deltaTime);
                // The finger's real position is kept, not the damped one, so distance lost to the
                // resistance is not made up in later frames.
                _lastTouchPosition = touchPosition;
                return delta;
            case ScrollerState.Decelerating:
                _speed = GetDeceleratingSpeed(deltaTime);
                Move(_speed * deltaTime);
                if (_speed.LengthSquared() < EquivalentToZero)
                    _scrollerState = ScrollerState.Idle;
                return _speed * deltaTime;
            default:
                return Vector2.Zero;
        }
    }

    public void DoUntouch()
    {
        _scrollerState = ScrollerState.Decelerating;
        _speed = GetReleaseSpeed();
    }

    public bool IsOutOfBound() => NeedCorrection(out _);

    private static bool IsZero(float value) => MathF.Abs(value) < 1e-5f;

    /// <summary>
    /// Signed distance that brings the content back on one axis, or 0 if it covers the view or lies
    /// wholly inside it. With a view of 0 to 10, content at 2 to 20 gives max(-2, -10) = -2, and
    /// content at -20 to 7 gives min(20, 3) = 3. Content smaller than the view is moved only until
    /// it is inside: 5 to 12 gives -2.
    /// </summary>
    private static float GetCorrection(
        float viewportBoundMin,
        float viewportBoundMax,
        float containerBoundMin,
        float containerBoundMax
    )
    {
        if (viewportBoundMin < containerBoundMin && viewportBoundMax < containerBoundMax)
            return MathF.Max(viewportBoundMin - containerBoundMin, viewportBoundMax - containerBoundMax);
        if (viewportBoundMin > containerBoundMin && viewportBoundMax > containerBoundMax)
            return MathF.Min(viewportBoundMin - containerBoundMin, viewportBoundMax - containerBoundMax);
        return 0;
    }

    private bool NeedCorrection(out Vector2 correction)
    {
        (Bounds view, Bounds content) = (_viewportBounds, _containerBounds);
        correction = new(
            GetCorrection(view.Min.X, view.Max.X, content.Min.X, content.Max.X),
            GetCorrection(view.Min.Y, view.Max.Y, content.Min.Y, content.Max.Y)
        );
        return !IsZero(correction.X) || !IsZero(correction.Y);
    }

    private void Move(Vector2 by) =>
        _containerBounds = Bounds.Around(_containerBounds.Center + new Vector3(by, 0), _containerBounds.Size);

    private void RecordSpeed(Vector2 speed)
    {
        _touchSpeedQueue.Enqueue(speed);
        if (_touchSpeedQueue.Count > SpeedSampleLenght)
            _touchSpeedQueue.Dequeue();
    }

    private Vector2 GetReleaseSpeed()
    {
        // Empty when no update with a positive time came between touch and release; dividing by
        // the count would then fail to give a speed.
        if (_touchSpeedQueue.Count == 0)
            return Vector2.Zero;
        Vector2 mean = Vector2.Zero;
        foreach (Vector2 sample in _touchSpeedQueue)
            mean += sample;
        mean /= _touchSpeedQueue.Count;
        // The cap shortens the vector but keeps its direction.
        return mean.Length() > _maxReleaseSpeed ? mean.Normalized * _maxReleaseSpeed : mean;
    }

    /// <summary>Slows down, and over an edge eases back at a speed that follows the overshoot.</summary>
    private Vector2 GetDeceleratingSpeed(float deltaTime)
    {
        float length = _speed.Length();
        // Takes a fixed amount off the length, never below zero, and keeps the direction: speed 30
        // slowed by 30 over 0.1 s is scaled by 27 / 30. The length test avoids dividing by zero.
        Vector2 speed = length > 0 ? _speed * (MathF.Max(0, length - _decelerationSpeed * deltaTime) / length) : _speed;
        if (NeedCorrection(out Vector2 correction))
        {
            // On an axis that is over its edge, the roll-back replaces the inertia altogether,
            // while the other axis goes on coasting.
            if (!IsZero(correction.X))
                speed.X = ClampWithMaxReleaseSpeed(correction.X);
            if (!IsZero(correction.Y))
                speed.Y = ClampWithMaxReleaseSpeed(correction.Y);
        }
        return speed;
    }

    private float ClampWithMaxReleaseSpeed(float correction) =>
        correction >= 0
            ? Math.Clamp(EndZoneRollBackEase * correction, 0, _maxReleaseSpeed)
            : Math.Clamp(EndZoneRollBackEase * correction, -_maxReleaseSpeed, 0);
}
