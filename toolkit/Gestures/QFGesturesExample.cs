/*
 * Wires five gestures to one object and the log for as long as the component lives. OnStart
 * subscribes the handlers and then registers the gestures with the recognizer, which from there
 * feeds them touches; OnDestroy takes the same five out again.
 */
namespace QFCommon;

/// <summary>Shows the gestures at work: two fingers turn and scale an object, and the others are logged.</summary>
public sealed class QFGesturesExample : Component
{
    public required Transform transformToModify;

    private readonly QFTwist twist = new(0);
    private readonly QFPinch pinch = new(0);
    private readonly QFFingerRotate fingerRotate = new(10, 0, 0, RotateDirection.Left);
    private readonly QFSwipe swipe = new(1, 0.5f);
    private readonly QFHold hold = new(1, 0.5f, 1);

    protected override void OnStart()
    {
        twist.OnTwist += result => transformToModify.Rotate(new(0, result.deltaAngle, 0));
        // Steps are shares of the starting distance, not of the last one, so they are added rather
        // than multiplied.
        pinch.OnPinch += result => transformToModify.LocalScale += new Vector3(result.deltaScale);
        fingerRotate.OnRotate += result => Log.Info($"Finger rotation: {result.rotateDirection}");
        swipe.OnSwipe += result => Log.Info($"Swipe: {result.swipeDirection}");
        hold.OnHold += seconds => Log.Info($"Hold: {seconds:0.00} s");
        foreach (QFGesture gesture in new QFGesture[] { twist, pinch, fingerRotate, swipe, hold })
            QFGestureRecognizer.AddGesture(gesture);
    }

    /// <summary>
    /// The recognizer's list is static, so a gesture left in it would go on calling handlers that
    /// use this transform.
    /// </summary>
    protected override void OnDestroy()
    {
        foreach (QFGesture gesture in new QFGesture[] { twist, pinch, fingerRotate, swipe, hold })
            QFGestureRecognizer.RemoveGesture(gesture);
    }
}
