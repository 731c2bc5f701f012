namespace QFCommon;

public enum QFGestureState
{
    Idle,
    Began,
    FailedOrEnded,
    RecognizedAndStillRecognizing,
    Recognized,
}

/// <summary>A gesture's state machine, fed every touch by the <see cref="QFGestureRecognizer"/>.</summary>
public abstract class QFGesture
{
    protected readonly List<QFTouch> trackedTouches = [];
    protected QFGestureState state;

    public QFGestureState State => state;

    public abstract void TouchDown(QFTouch touch);

    public abstract void Touching(QFTouch touch);

    public abstract void TouchUp(QFTouch touch);

    protected abstract void TriggerEvent();

    public virtual void Reset()
    {
        state = QFGestureState.Idle;
        trackedTouches.Clear();
    }

    /// <summary>Ending resets the gesture; recognising raises its notification.</summary>
    protected void SetState(QFGestureState newState)
    {
        state = newState;
        if (newState == QFGestureState.FailedOrEnded)
            Reset();
        else if (newState is QFGestureState.RecognizedAndStillRecognizing or QFGestureState.Recognized)
            TriggerEvent();
    }

    protected bool IsTracked(QFTouch touch) => trackedTouches.Contains(touch);

    protected static float Now => Time.Now;

    /// <summary>Degrees from one screen direction to another, clockwise positive; screen pixels count y up.</summary>
    protected static float ScreenTurn(Vector2 from, Vector2 to) =>
        Vector3Helper.GetAngleInPlane(new Vector3(from, 0), new Vector3(to, 0), new(0, 0, -1));
}
