/*
 * Keeps the registered cameras sorted by depth and passes touch down, move and up events through
 * one handler. The first camera whose Cast returns a hit settles the touch, and later cameras are
 * not asked. Adding a camera starts the listening, and removing the last one stops it.
 */
namespace QFCommon;

/// <summary>Routes every touch event to the receiver under the finger, asking the topmost camera first.</summary>
public static class QFRaycaster
{
    private static List<QFRaycastCamera> raycastCameraList = [];
    private static bool listening;

    public static void AddRaycastCamera(QFRaycastCamera? camera)
    {
        // A null camera still gets this far, so it starts the listening without registering
        // anything.
        EnableRaycast();
        // Union keeps a camera that is added twice from being listed twice. Depth is read only
        // here, so a later change to it has no effect on the order until the next add.
        if (camera is not null)
            raycastCameraList = [.. raycastCameraList.Union([camera]).OrderByDescending(each => each.Camera.Depth)];
    }

    public static void RemoveRaycastCamera(QFRaycastCamera? camera)
    {
        raycastCameraList.RemoveAll(each => each == camera);
        if (raycastCameraList.Count == 0)
            DisableRaycast();
    }

    public static void EnableRaycast()
    {
        // The flag keeps the handler subscribed once; a second subscription would deliver each
        // touch twice.
        if (listening)
            return;
        listening = true;
        QFInput.Instance.OnTouchUp += RaycastHitReceiver;
        QFInput.Instance.OnTouching += RaycastHitReceiver;
        QFInput.Instance.OnTouchDown += RaycastHitReceiver;
    }

    /// <summary>Stops listening; the cameras stay registered.</summary>
    public static void DisableRaycast()
    {
        if (!listening)
            return;
        listening = false;
        QFInput.Instance.OnTouchUp -= RaycastHitReceiver;
        QFInput.Instance.OnTouching -= RaycastHitReceiver;
        QFInput.Instance.OnTouchDown -= RaycastHitReceiver;
    }

    private static void RaycastHitReceiver(QFTouch touch)
    {
        foreach (QFRaycastCamera camera in raycastCameraList)
        {
            if (camera.Cast(touch) is not { } hit)
                continue;
            // A disabled receiver gets no event, yet the return below still ends the search, so it
            // blocks the cameras beneath.
            if (hit.raycastReceiver.Enabled)
                HandleRaycastHit(hit);
            return;
        }
    }

    private static void HandleRaycastHit(QFRaycastHit hit)
    {
        QFRaycastReceiver receiver = hit.raycastReceiver;
        switch (hit.touch.touchPhase)
        {
            case TouchPhase.Began:
                receiver.OnReceiverTouch(hit);
                // The touch remembers where it began, which the Ended case compares with. It is
                // set after OnTouch has run, so handlers of that event do not see it yet.
                hit.touch.raycastReceiver = receiver;
                break;
            case TouchPhase.Ended:
                receiver.OnReceiverRelease(hit);
                if (hit.touch.raycastReceiver == receiver)
                    receiver.OnReceiverTouchAndRelease(hit);
                break;
            default:
                receiver.OnReceiverTouching(hit);
                break;
        }
    }
}
