/*
 * Compares the two touches' previous and current places in each Update and raises OnPinch and
 * OnTwist when the change is large enough. The results also stand in static fields, which are
 * zeroed at the start of each check, so they hold only until the next one. Reading Instance
 * creates the component on first use.
 */
using QFCommon;

namespace Haulworks.Game;

/// <summary>Each frame, turns the input layer's two touches into pinch and twist amounts.</summary>
public sealed class HwGestureReceiver : Component, IUpdate
{
    private static HwGestureReceiver? instance;
    private static bool initialized;

    public delegate void QFInputPinchHandler(float amount);

    public delegate void QFInputTwistHandler(float amount);

    public event QFInputPinchHandler? OnPinch;
    public event QFInputTwistHandler? OnTwist;

    public static float turnAngleDelta;
    public static float turnAngle;
    public static float pinchDistanceDelta;
    public static float pinchDistance;

    public static HwGestureReceiver Instance
    {
        get
        {
            if (!initialized || !instance.Exists())
            {
                instance = new SceneObject("HwGestureReceiver").KeepAcrossLoads().Add(new HwGestureReceiver());
                initialized = true;
            }
            return instance;
        }
    }

    /// <summary>The angle of the line from one point to the other, counter-clockwise from the right, 0 to 360.</summary>
    public static float Angle(Vector2 pos1, Vector2 pos2)
    {
        Vector2 from = pos2 - pos1;
        if (from.Length() < 1e-15f)
            return 0;
        // Rounding could push the cosine just past 1, where Acos gives NaN, hence the clamp. Acos
        // covers only 0 to 180, so a line that points down is mirrored: straight down is 90, then
        // 270.
        float angle = MathF.Acos(Math.Clamp(from.Normalized.X, -1, 1)) * Maths.RadiansToDegrees;
        return from.Y < 0 ? 360 - angle : angle;
    }

    public void Update() => CheckHasEventToSend();

    protected override void OnDestroy()
    {
        // Only the current instance clears the reference; another copy being destroyed leaves it
        // alone.
        if (instance == this)
            instance = null;
    }

    private void CheckHasEventToSend()
    {
        (turnAngleDelta, turnAngle, pinchDistanceDelta, pinchDistance) = (0, 0, 0, 0);
        if (QFInput.TouchCount != 2)
            return;
        (QFTouch t0, QFTouch t1) = (QFInput.Touches[0], QFInput.Touches[1]);
        (QFFingerPair was, QFFingerPair now) = (QFFingerPair.Previous(t0, t1), QFFingerPair.Of(t0, t1));

        pinchDistanceDelta = now.ClosedInSince(was);
        // A change of 0.75 or less is dropped and reads as zero; 3 is raised as 6.
        if (MathF.Abs(pinchDistanceDelta) > 0.75f)
        {
            pinchDistanceDelta *= 2;
            OnPinch?.Invoke(pinchDistanceDelta);
        }
        else
            (pinchDistanceDelta, pinchDistance) = (0, 0);

        turnAngle = Angle(now.First, now.Second);
        turnAngleDelta = Maths.DeltaAngle(Angle(was.First, was.Second), turnAngle);
        // A change of 0.1 or less is dropped; 2 is raised as about 3.14.
        if (MathF.Abs(turnAngleDelta) > 0.1f)
        {
            turnAngleDelta *= 1.5707964f;
            OnTwist?.Invoke(turnAngleDelta);
        }
        else
            (turnAngleDelta, turnAngle) = (0, 0);
    }
}
