namespace Haulworks.Game;

/// <summary>Driving by finger: the vehicle chases the agent while that moves, and coasts to rest when it does not.</summary>
public sealed class HwVehicleMovement(
    HwVehicle targetVehicle,
    HwVehicleNavigationAgent vehicleNavAgent,
    HwVehicleMovementSettings settings,
    HwVehicleWheels wheels
) : HwVehicleMovementBase(targetVehicle, settings, wheels)
{
    private bool followAgent;
    private float currentAcceleration;
    private Vector3 destination;
    private Vector3? coastingDirection;

    /// <summary>True while it chases a moving agent; false while it coasts.</summary>
    public bool IsFollowingAgent { get; private set; }

    public float GetCurrentSpeed() => currentSpeed;

    public float GetMaxSpeed() => currentMaxSpeed;

    public float GetCurrentAcceleration() => currentAcceleration;

    public void ToggleFollowAgent(bool on) => followAgent = on;

    public void UpdateReversingStatus(bool on) => IsReversing = on;

    public void UpdateDestination(Vector3 dest) => destination = dest;

    public void ChangeMovementSpeed(float newMaxSpeed, float newAngularSpeed) =>
        (currentMaxSpeed, currentAngularSpeed) = (newMaxSpeed, newAngularSpeed);

    public void ResetMovementSpeed() => ChangeMovementSpeed(movementSettings.MaxSpeed, movementSettings.AngularSpeed);

    public void StopMovement()
    {
        followAgent = IsMoving = IsFollowingAgent = false;
        StopInstantly();
    }

    /// <summary>One physics step.</summary>
    public void UpdateMovement()
    {
        if (followAgent && !MovementFrozen)
            FollowAgent();
        else
        {
            // A frozen vehicle chases nothing, though the finger still steers the agent; an arm that keeps its
            // heading in the world while the vehicle chases would otherwise undo every turn of a tool's own move.
            IsFollowingAgent = false;
            if (currentSpeed > minMovingSpeed)
                SlowDown();
        }
    }

    private void FollowAgent()
    {
        IsFollowingAgent = vehicleNavAgent.IsMoving;
        IsMoving = IsFollowingAgent || currentSpeed > minMovingSpeed;
        if (IsFollowingAgent)
            Move();
        else if (IsMoving)
            SlowDown();
    }

    private void Move()
    {
        coastingDirection = null;
        Vector3 agent = vehicleNavAgent.Transform.Position;
        if (currentSpeed >= movementSettings.MinSpeedToStartRotating)
            LookAtTargetPosition(agent);

        Accelerate(Vector3.Distance(vehicleRigidbody.Position, destination));
        Vector3 aim = currentSpeed > movementSettings.MinSpeedToStartRotating ? agent : destination;
        vehicleRigidbody.MovePosition(Maths.MoveTowards(vehicleRigidbody.Position, aim, currentSpeed * Time.Delta));
        vehicleWheels.UpdateWheels(currentSpeed, IsReversing);
        SendOnMoveVehicleActionEvent(currentSpeed, IsReversing);
    }

    private void Accelerate(float distance)
    {
        float demand = Maths.Clamp01(distance / movementSettings.TargetDistanceForFullAcceleration);
        currentAcceleration = demand * movementSettings.Acceleration;
        currentSpeed = Maths.Lerp(currentSpeed, currentAcceleration * currentMaxSpeed * Time.Delta, Time.Delta);

        // Any faster, and it would shoot past a destination that stays put and then spin round it.
        float stoppableSpeed = distance * movementSettings.Decceleration;
        currentSpeed = Math.Clamp(currentSpeed, 0, MathF.Min(currentMaxSpeed, stoppableSpeed));
    }

    private void SlowDown()
    {
        float loss = Time.Delta * movementSettings.Decceleration;
        currentAcceleration = Maths.Lerp(currentAcceleration, 0, loss);
        currentSpeed = Maths.Lerp(currentSpeed, 0, loss);

        // It may roll further than the stopped agent stands, and must not turn back to it then.
        coastingDirection ??= (vehicleNavAgent.Transform.Position - vehicleRigidbody.Position).Flat.Normalized;
        vehicleRigidbody.MovePosition(vehicleRigidbody.Position + coastingDirection.Value * currentSpeed * Time.Delta);
        vehicleWheels.UpdateWheels(currentSpeed, IsReversing);
        SendOnSlowDownVehicleActionEvent();
    }
}
