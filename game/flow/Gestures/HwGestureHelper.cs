/*
 * Follows two fingers by id and reports their joint movement through three events. OnTouchDown
 * fills the first slot, then the second, and OnTouchUp empties them. OnTouching waits until both
 * fingers have reported a place, compares these with the stored ones, raises the events and stores
 * the new places as the next base.
 */
using QFCommon;

namespace Haulworks.Game;

/// <summary>
/// Turns two fingers into turn, tilt and zoom amounts. The second finger counts only if it lands within a tenth of a
/// second of the first. Its owner feeds it the input layer's touches.
/// </summary>
public sealed class HwGestureHelper(bool checkRotate)
{
    private readonly bool checkRotate = checkRotate;
    private readonly bool[] twoFingerTouching = new bool[2];
    private readonly Vector2[] tempFingerPosition = new Vector2[2];
    private GestureFingerInstance? rotateFirstFinger;
    private GestureFingerInstance? rotateSecondFinger;
    private float originalFingerDistance;
    private float checkTwoFingerCoundown;

    public event GestureYRotate? OnYRotate;
    public event GestureXRotate? OnXRotate;
    public event GestureZoom? OnZoom;

    public void OnTouchDown(QFTouch touch)
    {
        if (rotateFirstFinger is null)
        {
            rotateFirstFinger = new(touch.fingerId, touch.touchPosition);
            checkTwoFingerCoundown = 0.1f;
        }
        else if (
            checkTwoFingerCoundown > 0
            && touch.fingerId != rotateFirstFinger.FingerID
            && rotateSecondFinger is null
        )
        {
            rotateSecondFinger = new(touch.fingerId, touch.touchPosition);
            // The base for the first zoom step. The flags are cleared so that a place noted for an
            // earlier pair cannot complete this one.
            originalFingerDistance = TwoFingerGestures.Stored(rotateFirstFinger, rotateSecondFinger).Distance;
            twoFingerTouching[0] = twoFingerTouching[1] = false;
        }
    }

    public void OnTouchUp(QFTouch touch)
    {
        if (touch.fingerId == rotateFirstFinger?.FingerID)
        {
            rotateFirstFinger = null;
            twoFingerTouching[0] = false;
            checkTwoFingerCoundown = -1;
        }
        else if (touch.fingerId == rotateSecondFinger?.FingerID)
        {
            rotateSecondFinger = null;
            twoFingerTouching[1] = false;
        }
    }

    public void OnTouching(QFTouch touch)
    {
        if (rotateFirstFinger is not { } first)
            return;
        // Counted down on the first finger's touches only, so the second finger's do not shorten
        // the window.
        if (touch.fingerId == first.FingerID && checkTwoFingerCoundown > 0)
            checkTwoFingerCoundown -= Time.Delta;
        if (rotateSecondFinger is not { } second)
            return;
        if (!TwoFingerGestures.Arrived(touch, first, second, twoFingerTouching, tempFingerPosition))
            return;

        QFFingerPair before = TwoFingerGestures.Stored(first, second);
        QFFingerPair now = new(tempFingerPosition[0], tempFingerPosition[1]);
        if (checkRotate)
        {
            Vector2 moveFirst = now.First - before.First;
            Vector2 moveSecond = now.Second - before.Second;
            bool tilted = false;
            // A positive product means that both moved the same way and neither stood still. Moves
            // of 4 and 6 give 4; -4 and -6 give -6, as Min compares signed values.
            if (moveFirst.Y * moveSecond.Y > 0)
            {
                OnXRotate?.Invoke(MathF.Min(moveFirst.Y, moveSecond.Y));
                tilted = true;
            }
            // Both moving 100 to the right on a screen 1000 wide give -0.2, which RotateY turns
            // into about -2.29. The turn of the line between the fingers is measured only when
            // neither axis had a common movement.
            if (moveFirst.X * moveSecond.X > 0)
                RotateY(-MathF.Min(moveFirst.X, moveSecond.X) / Screen.Width * 2);
            else if (!tilted)
                ProcessRotateTwoFingers(before, now);
        }
        (first.FingerPositionScreenSpace, second.FingerPositionScreenSpace) = (now.First, now.Second);
        // With no zoom listener the old distance comes back, so the base stays where it was.
        originalFingerDistance = TwoFingerGestures.Zoom(OnZoom, originalFingerDistance, now.Distance);
    }

    /// <summary>The turn of the line between the fingers, measured by half angles.</summary>
    private void ProcessRotateTwoFingers(QFFingerPair before, QFFingerPair now)
    {
        if (OnYRotate is null)
            return;
        RotateY(now.TurnSince(before, static direction => 2 * HalfAngle(direction)));
    }

    /// <summary>
    /// Adding the x axis to a unit direction gives the bisector, at half the angle: (0, 1) comes
    /// out at 45 degrees, which the caller doubles to 90.
    /// </summary>
    private static float HalfAngle(Vector2 direction) => ClampAtan2((direction.Normalized + Vector2.UnitX).Normalized);

    private void RotateY(float delta) => OnYRotate?.Invoke(delta * 57.29578f / 5, Vector2.Zero);

    private static float ClampAtan2(Vector2 v) => v.X == 0 ? 0 : MathF.Atan2(v.Y, v.X);
}
