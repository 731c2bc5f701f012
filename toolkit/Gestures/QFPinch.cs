namespace QFCommon;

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
    private QFPinchResult pinchResult;

    public event Action<QFPinchResult>? OnPinchStart;
    public event Action<QFPinchResult>? OnPinch;
    public event Action<QFPinchResult>? OnPinchEnd;

    public override void Reset()
    {
        base.Reset();
        (deltaScale, initialDistance, firstDistance, previousDistance) = (0, 0, 0, 0);
    }

    protected override void SecondArrived() => firstDistance = Distance();

    protected override void Moved()
    {
        float distance = Distance();
        if (state == QFGestureState.Idle)
        {
            if (distance < MinStartDistance || MathF.Abs(distance - firstDistance) < minScaleDistance)
                return;
            deltaScale = 0;
            initialDistance = previousDistance = distance;
            SetState(QFGestureState.Began);
            OnPinchStart?.Invoke(new(0, 1));
        }
        else if (state is QFGestureState.Began or QFGestureState.RecognizedAndStillRecognizing)
        {
            deltaScale = (distance - previousDistance) / initialDistance;
            previousDistance = distance;
            pinchResult = new(deltaScale, distance / initialDistance);
            SetState(QFGestureState.RecognizedAndStillRecognizing);
        }
    }

    protected override void Ended() => OnPinchEnd?.Invoke(pinchResult);

    protected override void TriggerEvent() => OnPinch?.Invoke(pinchResult);

    private float Distance() => QFGestureRecognizer.ScreenPixelsToCM(MathF.Max(0.0001f, Fingers.Distance));
}
