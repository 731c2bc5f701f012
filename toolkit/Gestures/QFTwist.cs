/*
 * Measures the angle between the line through two fingers and straight up, and reports how it
 * changes. With a minimum rotation of zero the twist begins when the second finger lands;
 * otherwise Moved waits until the angle has left firstRotation by more than the minimum. After
 * that, each move stores a result and sets the recognising state again, which raises OnTwist
 * through TriggerEvent.
 */
namespace QFCommon;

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
            if (MathF.Abs(Maths.DeltaAngle(angle, firstRotation)) <= minRotation)
                return;
            Begin(angle);
        }
        // Not an else, so the move that begins a twist also reports it, with a delta of zero
        // because Begin has just set previousRotation to this angle.
        if (state is QFGestureState.Began or QFGestureState.RecognizedAndStillRecognizing)
        {
            deltaRotation = Maths.DeltaAngle(angle, previousRotation);
            previousRotation = angle;
            twistResult = new(deltaRotation, Maths.DeltaAngle(angle, initialRotation));
            SetState(QFGestureState.RecognizedAndStillRecognizing);
        }
    }

    protected override void Ended() => OnTwistEnd?.Invoke(twistResult);

    protected override void TriggerEvent() => OnTwist?.Invoke(twistResult);

    private void Begin(float angle)
    {
        deltaRotation = 0;
        // Turning is counted from here, not from the landing: with a minimum of 10, fingers that
        // land at 30 and begin at 42 count from 42.
        initialRotation = previousRotation = angle;
        SetState(QFGestureState.Began);
        OnTwistStart?.Invoke(new(0, 0));
    }

    private float Angle() => ScreenTurn(Fingers.Span, Vector2.UnitY);
}
