/*
 * Links the three touch events of QFInput to a list of gestures: an event goes through Dispatch,
 * which calls the matching method on the registered gestures in the order they were added. The
 * subscription is made when Gestures is first read, which adding and removing also do. The
 * conversions turn pixel lengths into centimetres, so that thresholds given in centimetres do not
 * depend on the screen's density.
 */
namespace QFCommon;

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

    /// <summary>
    /// At 254 dpi this gives 100 pixels per centimetre; a density of zero or less falls back to the
    /// 160 dpi figure.
    /// </summary>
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
