namespace Haulworks.Game;

/// <summary>What the two ways of moving a vehicle share.</summary>
public abstract class HwVehicleMovementBase(
    HwVehicle vehicle,
    HwVehicleMovementSettings settings,
    HwVehicleWheels wheels
)
{
    /// <summary>At or below this speed a vehicle stands.</summary>
    protected const float minMovingSpeed = 0.001f;

    // A target nearer than this lies in whichever direction rounding has put it.
    private const float OnTheSpot = 0.01f;

    protected readonly HwVehicle vehicle = vehicle;
    protected readonly RigidBody vehicleRigidbody = vehicle.VehicleRigidbody;
    protected readonly HwVehicleMovementSettings movementSettings = settings;
    protected readonly HwVehicleWheels vehicleWheels = wheels;

    protected float currentSpeed;
    protected float currentMaxSpeed = settings.MaxSpeed;
    protected float currentAngularSpeed = settings.AngularSpeed;

    /// <summary>Carries the speed, and whether the vehicle is reversing.</summary>
    public event Action<float, bool>? OnMoveVehicleAction;

    public event Action? OnSlowDownVehicleAction;

    public bool IsMoving { get; protected set; }
    public bool IsReversing { get; protected set; }
    public bool MovementFrozen { get; private set; }

    public void FreezeMovement() => MovementFrozen = true;

    public void UnFreezeMovement() => MovementFrozen = false;

    public void StopInstantly()
    {
        currentSpeed = 0;
        vehicleWheels.UpdateWheels(0, IsReversing);
        SendOnSlowDownVehicleActionEvent();
    }

    /// <summary>Turns its front, or its back while reversing, one step towards a point.</summary>
    protected void LookAtTargetPosition(Vector3 target)
    {
        Vector3 offset = (target - vehicleRigidbody.Position).Flat;
        if (offset.Length() < OnTheSpot)
            return;
        Quaternion facing = Quaternion.LookRotation(IsReversing ? -offset : offset);
        Quaternion turned = Maths.RotateTowards(vehicleRigidbody.Rotation, facing, currentAngularSpeed * Time.Delta);
        vehicleRigidbody.MoveRotation(turned with { X = 0, Z = 0 });
    }

    protected void SendOnMoveVehicleActionEvent(float speed, bool reversing) =>
        OnMoveVehicleAction?.Invoke(speed, reversing);

    protected void SendOnSlowDownVehicleActionEvent() => OnSlowDownVehicleAction?.Invoke();
}
