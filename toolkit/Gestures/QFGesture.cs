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

/// <summary>Hands every touch to the registered gestures, and converts screen pixels to centimetres.</summary>
public static class QFGestureRecognizer
{
    private const float inchesToCentimeters = 2.54f;
    private const float PixelsPerCmAt160Dpi = 62.992126f;

    private static bool initialized;
    private static List<QFGesture> gestures = [];

    public static List<QFGesture> Gestures
    {
        get
        {
            if (!initialized)
                Initialize();
            return gestures;
        }
    }

    public static float ScreenPixelsPerCm => Screen.Dpi > 0 ? Screen.Dpi / inchesToCentimeters : PixelsPerCmAt160Dpi;

    public static float ScreenPixelsToCM(float pixelDistance) => pixelDistance / ScreenPixelsPerCm;

    public static void Initialize()
    {
        gestures = [];
        QFInput.Instance.OnTouchDown += touch => Dispatch(touch, static (gesture, t) => gesture.TouchDown(t));
        QFInput.Instance.OnTouching += touch => Dispatch(touch, static (gesture, t) => gesture.Touching(t));
        QFInput.Instance.OnTouchUp += touch => Dispatch(touch, static (gesture, t) => gesture.TouchUp(t));
        initialized = true;
    }

    public static void AddGesture(QFGesture gesture) => Gestures.Add(gesture);

    public static void RemoveGesture(QFGesture gesture) => Gestures.Remove(gesture);

    public static void RemoveAllGestures() => Gestures.Clear();

    // A gesture's handler may add or remove gestures, so the length is read afresh at each step.
    private static void Dispatch(QFTouch touch, Action<QFGesture, QFTouch> step)
    {
        for (int i = 0; i < gestures.Count; i++)
            step(gestures[i], touch);
    }
}
