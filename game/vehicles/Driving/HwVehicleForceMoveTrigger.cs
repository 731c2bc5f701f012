/*
 * Remembers the finger that touched its receiver and adds up how long it is held. Past
 * touchingDuration, each further touching event moves the target vehicle one step towards
 * targetPoint. Lifting the finger stops the vehicle, but once it is near, its controller's event
 * disables the collider and the finger is forgotten, so the final approach runs on alone.
 * Initialise and SetTargetVehicle are both needed before anything moves.
 */
using QFCommon;

namespace Haulworks.Game;

/// <summary>A spot that pulls a vehicle to a point for as long as a finger that went down on it is held.</summary>
public sealed class HwVehicleForceMoveTrigger : Component
{
    public required Transform targetPoint;

    /// <summary>How long the finger must be held before the vehicle moves.</summary>
    public float touchingDuration = 0.5f;

    public float vehicleMoveToSpeed = 3;

    private HwVehicleController? targetVehicle;
    private QFRaycastReceiver? raycastReceiver;
    private int fingerID = QFTouch.NoFinger;
    private float elapsetouchingTime;
    private bool hasAdjustRotation;

    /// <summary>True when a finger takes hold of the spot, false when it lets go before the vehicle is near.</summary>
    public event Action<bool>? OnToggleOnTouchAction;

    public void Initialise()
    {
        // Makes a second call harmless: handlers added twice would count the holding time double
        // and step the vehicle twice a frame.
        CleanEvents();
        raycastReceiver = Object.Require<QFRaycastReceiver>();
        raycastReceiver.OnTouch += RaycastReceiver_OnTouch;
        QFInput.Instance.OnTouching += QFInput_OnTouching;
        QFInput.Instance.OnTouchUp += QFInput_OnRelease;
    }

    public void SetTargetVehicle(HwVehicle vehicle)
    {
        // The former vehicle must be let go, or its arrival elsewhere would still switch this spot
        // off.
        targetVehicle?.OnVehicleMovedToTargetPointPre -= DisableTouchCollider;
        targetVehicle = vehicle.VehicleController;
        targetVehicle.OnVehicleMovedToTargetPointPre += DisableTouchCollider;
    }

    public void ToggleAdjustRotationAfterMovedToPoint(bool on) => hasAdjustRotation = on;

    public void ToggleTrigger(bool on) => Object.Require<Collider>().Enabled = on;

    /// <summary>
    /// The collider stays off until ToggleTrigger(true).
    /// </summary>
    public void DisableTouchCollider(HwVehicle vehicle)
    {
        ToggleTrigger(false);
        // With the finger forgotten, lifting it no longer matches, so neither the false event nor
        // the forced stop follows.
        ForgetFinger();
    }

    protected override void OnDestroy()
    {
        CleanEvents();
        targetVehicle?.OnVehicleMovedToTargetPointPre -= DisableTouchCollider;
    }

    private void CleanEvents()
    {
        raycastReceiver?.OnTouch -= RaycastReceiver_OnTouch;
        QFInput.Instance.OnTouching -= QFInput_OnTouching;
        QFInput.Instance.OnTouchUp -= QFInput_OnRelease;
    }

    private void ForgetFinger() => (fingerID, elapsetouchingTime) = (QFTouch.NoFinger, 0);

    private void RaycastReceiver_OnTouch(QFRaycastHit hit)
    {
        fingerID = hit.touch.fingerId;
        OnToggleOnTouchAction?.Invoke(true);
    }

    private void QFInput_OnTouching(QFTouch touch)
    {
        // The input reports all fingers, and only the one that took hold of this spot may count.
        if (touch.fingerId != fingerID)
            return;
        // At 0.02 s a frame, the default 0.5 s takes about 25 events. The time is not reset
        // afterwards, so every later event makes a step.
        elapsetouchingTime += Time.Delta;
        if (elapsetouchingTime >= touchingDuration)
            targetVehicle?.MoveToPoint(targetPoint, vehicleMoveToSpeed, hasAdjustRotation, sendOnMoveEvent: true);
    }

    private void QFInput_OnRelease(QFTouch touch)
    {
        if (touch.fingerId != fingerID)
            return;
        OnToggleOnTouchAction?.Invoke(false);
        ForgetFinger();
        // Runs even if the finger was lifted before the vehicle set off, so the controller's
        // stopped event comes then too.
        targetVehicle?.ForceStopMovingToPoint();
    }
}
