/*
 * Steers a made-up finger with keys and sends it to QFInput while the click key is down. The first
 * copy to start with the Workbench open claims the static instance and survives scene loads; a
 * copy that finds it taken destroys itself.
 */
namespace QFCommon;

/// <summary>A finger that four keys steer and a fifth presses.</summary>
public sealed class QFKeyboardTouchSimulator : TouchSimulator, IUpdate
{
    private static QFKeyboardTouchSimulator? instance;

    public Key moveUp = Key.W;
    public Key moveLeft = Key.A;
    public Key moveDown = Key.S;
    public Key moveRight = Key.D;
    public Key clickButton = Key.Shift;
    public Camera? targetCamera;

    /// <summary>In pixels a second.</summary>
    public float speed = 200;

    public void Update()
    {
        if (instance != this)
            return;

        // Opposite keys cancel out. At speed 200 and a frame of 0.02 seconds, one key moves the
        // finger 4 pixels.
        currentPosition +=
            new Vector2(Held(moveRight) - Held(moveLeft), Held(moveUp) - Held(moveDown)) * speed * Time.Delta;
        Mark(targetCamera, currentPosition, Color.White);
        // The frame of release must pass too, or Ended would not reach QFInput and the touch would
        // stay in its list.
        if (!Input.IsHeld(clickButton) && !Input.WasReleased(clickButton))
            return;

        touch.MoveTo(currentPosition);
        Send(
            Input.WasPressed(clickButton) ? TouchPhase.Began
            : Input.WasReleased(clickButton) ? TouchPhase.Ended
            : MovedOrResting
        );
    }

    protected override void OnStart()
    {
        if (Workbench.IsOpen && !instance.Exists())
        {
            instance = this;
            Object.KeepAcrossLoads();
        }
        else
            Destroy();
        base.OnStart();
    }

    private static float Held(Key key) => Input.IsHeld(key) ? 1 : 0;
}
