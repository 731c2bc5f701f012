/*
 * Once Init has subscribed it to QFInput, tracks a first and a second finger and raises events for
 * their joint movement. OnTouching waits for a new place from both, compares it with the stored
 * places, and takes either the common movement or the turn of the line between them, then the
 * zoom. Dragging is separate: ProcessDrag runs only when a caller passes it a touch. The
 * two-finger flag is static, so all instances share it.
 */
using QFCommon;

namespace Haulworks.Game;

/// <summary>
/// Turns two fingers into drag, turn, tilt and zoom amounts: moving together they tilt and turn the view, turning
/// about each other they turn it, and closing in they zoom.
/// </summary>
public sealed class HwRotateGesture
{
    private static bool isTwoFinger;

    private readonly bool[] twoFingerTouching = new bool[2];
    private readonly Vector2[] tempFingerPosition = new Vector2[2];
    private GestureFingerInstance? firstFinger;
    private GestureFingerInstance? secondFinger;
    private float originalFingerDistance;

    public event GestureDrag? OnDrag;
    public event GestureYRotate? OnYRotate;
    public event GestureXRotate? OnXRotate;
    public event GestureZoom? OnZoom;

    public static bool IsTwoFinger => isTwoFinger;

    public void Init()
    {
        // Call once: a second call would subscribe the handlers again and run each twice per
        // touch.
        QFInput.Instance.OnTouchUp += OnTouchUp;
        QFInput.Instance.OnTouching += OnTouching;
        QFInput.Instance.OnTouchDown += OnTouchDown;
    }

    /// <summary>
    /// Holds only until a touch handler sets the flag again.
    /// </summary>
    public static void SetTwoFinger(bool isTwo) => isTwoFinger = isTwo;

    /// <summary>The angle of a direction; straight up or down is a right angle either way.</summary>
    public static float ClampAtan2(Vector2 v) =>
        v.X != 0 ? MathF.Atan2(v.Y, v.X)
        : v.Y > 0 ? MathF.PI / 2
        : v.Y < 0 ? -MathF.PI / 2
        : 0;

    /// <summary>
    /// Divides by the sum of the absolute parts, not by the length: (3, 4) becomes (3/7, 4/7). A
    /// zero vector stays zero.
    /// </summary>
    public static Vector2 NormalizeVector2(Vector2 v) =>
        MathF.Abs(v.X) + MathF.Abs(v.Y) is > 0 and var sum ? v / sum : Vector2.Zero;

    public void MoveFingerToRotate() { }

    public void ProcessDrag(QFTouch touch)
    {
        if (OnDrag is null || firstFinger is null)
            return;
        OnDrag(touch.deltaPosition, firstFinger.FingerPositionScreenSpace, touch.touchPosition);
        // The two-finger step uses this same place as its base; with no drag listener it is not
        // moved on here.
        firstFinger.FingerPositionScreenSpace = touch.touchPosition;
    }

    private void OnTouchDown(QFTouch touch)
    {
        if (firstFinger is not null)
        {
            // No time limit applies: the second finger may land at any moment while the first is
            // held, and a third is ignored.
            if (touch.fingerId == firstFinger.FingerID || secondFinger is not null)
                return;
            secondFinger = new(touch.fingerId, touch.touchPosition);
            originalFingerDistance = TwoFingerGestures.Stored(firstFinger, secondFinger).Distance;
            twoFingerTouching[0] = twoFingerTouching[1] = false;
            isTwoFinger = true;
            return;
        }
        isTwoFinger = false;
        firstFinger = new(touch.fingerId, touch.touchPosition);
    }

    private void OnTouchUp(QFTouch touch)
    {
        if (touch.fingerId == secondFinger?.FingerID)
        {
            secondFinger = null;
            isTwoFinger = false;
            twoFingerTouching[1] = false;
        }
        else if (touch.fingerId == firstFinger?.FingerID)
        {
            firstFinger = null;
            isTwoFinger = false;
            twoFingerTouching[0] = false;
        }
    }

    private void OnTouching(QFTouch touch)
    {
        if (firstFinger is not { } first || secondFinger is not { } second)
        {
            isTwoFinger = false;
            return;
        }
        // Returns before the flag is set, so without these listeners it keeps its value.
        if (OnZoom is null && OnYRotate is null && OnXRotate is null)
            return;
        isTwoFinger = true;
        if (!TwoFingerGestures.Arrived(touch, first, second, twoFingerTouching, tempFingerPosition))
            return;

        QFFingerPair before = TwoFingerGestures.Stored(first, second);
        QFFingerPair now = new(tempFingerPosition[0], tempFingerPosition[1]);
        Vector2 moveFirst = now.First - before.First;
        Vector2 moveSecond = now.Second - before.Second;
        // Zero counts as moving together, so one finger at rest does not lead to the twist branch.
        if (moveFirst.Y * moveSecond.Y >= 0 && moveFirst.X * moveSecond.X >= 0)
        {
            // Both must move more than 10 vertically: 15 and 20 tilt by 3.
            if (MathF.Abs(moveFirst.Y) > 10 && MathF.Abs(moveSecond.Y) > 10)
                OnXRotate?.Invoke(MathF.Min(moveFirst.Y, moveSecond.Y) / 5);
            int half = Screen.Height / 2;
            bool low = before.First.Y < half && before.Second.Y < half;
            // Moves of 20 and 30 turn by 2, or by -2 when both fingers were last in the lower
            // half.
            OnYRotate?.Invoke(MathF.Min(moveFirst.X, moveSecond.X) * (low ? -1 : 1) / 10, Vector2.Zero);
        }
        else
            ProcessRotateTwoFingers(before, now);

        (first.FingerPositionScreenSpace, second.FingerPositionScreenSpace) = (now.First, now.Second);
        originalFingerDistance = TwoFingerGestures.Zoom(OnZoom, originalFingerDistance, now.Distance);
    }

    private void ProcessRotateTwoFingers(QFFingerPair before, QFFingerPair now) =>
        OnYRotate?.Invoke(
            now.TurnSince(before, static direction => ClampAtan2(direction.Normalized)) * 57.29578f,
            Vector2.Zero
        );
}
