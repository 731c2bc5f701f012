/*
 * Keeps one touch record that subclasses move and then pass to QFInput through Send, frame after
 * frame. The record is marked fake, which keeps QFInput from putting it in its pool when the touch
 * ends.
 */
namespace QFCommon;

/// <summary>A developer's made-up finger. It only acts while the <see cref="Workbench"/> is open.</summary>
public abstract class TouchSimulator : Component
{
    public const int FingerId = -2;

    /// <summary>The size of the marker that shows where the finger is.</summary>
    public float radius = 0.004f;

    public Vector2 currentPosition;

    private protected readonly QFTouch touch = new(
        FingerId,
        TouchPhase.Ended,
        default,
        default,
        Time.Delta,
        overUI: false,
        fake: true
    );

    private protected TouchPhase MovedOrResting =>
        touch.deltaPosition.LengthSquared() > float.Epsilon ? TouchPhase.Moved : TouchPhase.Stationary;

    protected override void OnStart()
    {
        if (Camera.MainOrNull is null)
            Log.Warning($"to work with {GetType().Name} you need to have the main camera with the main camera tag");
    }

    private protected void Send(TouchPhase phase)
    {
        if (phase == TouchPhase.Began)
        {
            // The record is reused, so a new touch must shed the last one's start and receiver.
            // The start is copied from the current position, so MoveTo has to come before Send.
            touch.startPosition = touch.touchPosition;
            touch.raycastReceiver = null;
        }
        touch.touchPhase = phase;
        QFInput.Instance.HandleFakeTouch(touch);
    }

    private protected void Mark(Camera? camera, Vector2 pixel, Color color)
    {
        // The centre lies one radius beyond the near plane, so that the plane does not cut the
        // ball.
        if (camera.Exists())
            Workbench.DrawBall(camera.ScreenToWorldPoint(new(pixel, camera.Near + radius)), radius, color);
    }
}
