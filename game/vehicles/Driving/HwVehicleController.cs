/*
 * Builds one mover for driving by finger and one for scripted moves, both on the same body and
 * wheels, and passes calls down to them and their events up. Initialise must come first, as it
 * creates both movers. StartMovementOnVehicleActivated then lets the vehicle follow its agent, and
 * each PhysicsUpdate corrects height and tilt, takes one step of finger driving and reports a
 * change between moving and resting. Scripted moves do not wait for PhysicsUpdate; they advance by
 * their own calls and tweens.
 */
namespace Haulworks.Game;

/// <summary>Holds a vehicle upright and at its height, and is the one face of its two ways of moving.</summary>
public sealed class HwVehicleController : Component, IPhysicsUpdate
{
    public required HwVehicleWheels vehicleWheels;
    public float groundYPosition = 0.6f;

    private HwVehicleMovement vehicleMovement = null!;
    private HwVehicleAutoMovement vehicleAutoMovement = null!;
    private HwVehicleNavigationAgent vehicleNavAgent = null!;
    /// <summary>
    /// Null until Initialise, which is how PhysicsUpdate knows that there is nothing to move yet.
    /// </summary>
    private RigidBody? vehicleRigidbody;
    /// <summary>
    /// The value of IsMoving that was last reported, so that only changes raise
    /// OnMovingStateChanged.
    /// </summary>
    private bool previousMovingState;
    private bool freezeVehicleRotation;
    private bool freezeVehicleHeight = true;

    /// <inheritdoc cref="HwVehicleMovementBase.OnMoveVehicleAction"/>
    public event Action<float, bool>? OnMoveVehicleAction;

    /// <summary>
    /// Comes in each step of coasting, not once for each stop.
    /// </summary>
    public event Action? OnSlowDownVehicleAction;

    /// <summary>True when driving by finger has just come to rest, false when it has just begun.</summary>
    public event Action<bool>? OnMovingStateChanged;

    /// <summary>
    /// Comes on a forced stop, at the end of a path, and at the end of a final approach, there just
    /// before OnVehicleMovedToTargetPointPost.
    /// </summary>
    public event Action? OnVehicleStoppedMovingToPoint;

    /// <inheritdoc cref="HwVehicleAutoMovement.OnVehicleMovedToTargetPointPre"/>
    public event Action<HwVehicle>? OnVehicleMovedToTargetPointPre;

    /// <inheritdoc cref="HwVehicleAutoMovement.OnVehicleMovedToTargetPointPost"/>
    public event Action<HwVehicle>? OnVehicleMovedToTargetPointPost;

    public HwVehicleMovementSettings MovementSettings { get; init; } = new();
    public bool IsFollowingAgent => vehicleMovement.IsFollowingAgent;
    public bool IsMoving => vehicleMovement.IsMoving;
    public bool IsReversing => vehicleMovement.IsReversing;
    public bool MovementFrozen => vehicleMovement.MovementFrozen;

    public void Initialise(HwVehicle tkVehicle, RigidBody woRigidbody, HwVehicleNavigationAgent navAgent)
    {
        (vehicleRigidbody, vehicleNavAgent) = (woRigidbody, navAgent);
        vehicleWheels.Initialise(tkVehicle.VehicleAnimationPlayer, MovementSettings.MaxSpeed);

        vehicleMovement = new(tkVehicle, navAgent, MovementSettings, vehicleWheels);
        // Both movers report through the same method, so a listener hears of movement whichever of
        // them drives.
        vehicleMovement.OnMoveVehicleAction += ReportMove;
        // The lambda looks up this class's event when it is raised, so listeners that subscribe
        // after Initialise are heard too.
        vehicleMovement.OnSlowDownVehicleAction += () => OnSlowDownVehicleAction?.Invoke();

        vehicleAutoMovement = new(tkVehicle, MovementSettings, vehicleWheels);
        vehicleAutoMovement.OnMoveVehicleAction += ReportMove;
        vehicleAutoMovement.OnVehicleStoppedMovingToPoint += () => OnVehicleStoppedMovingToPoint?.Invoke();
        vehicleAutoMovement.OnVehicleMovedToTargetPointPre += moved => OnVehicleMovedToTargetPointPre?.Invoke(moved);
        vehicleAutoMovement.OnVehicleMovedToTargetPointPost += moved => OnVehicleMovedToTargetPointPost?.Invoke(moved);
    }

    public float GetCurrentSpeed() => vehicleMovement.GetCurrentSpeed();

    public float GetMaxSpeed() => vehicleMovement.GetMaxSpeed();

    public float GetCurrentAcceleration() => vehicleMovement.GetCurrentAcceleration();

    /// <summary>A frozen vehicle coasts to rest, whatever the finger does.</summary>
    public void FreezeMovement() => vehicleMovement.FreezeMovement();

    public void UnFreezeMovement() => vehicleMovement.UnFreezeMovement();

    /// <summary>While on, it keeps only its turn about the vertical axis.</summary>
    public void ToggleFreezeVehicleRotation(bool on) => freezeVehicleRotation = on;

    /// <summary>While off, its height is left to physics and tweens.</summary>
    public void ToggleFreezeVehicleHeight(bool on) => freezeVehicleHeight = on;

    public void UpdateReversingStatus(bool on) => vehicleMovement.UpdateReversingStatus(on);

    public void UpdateDestination(Vector3 dest) => vehicleMovement.UpdateDestination(dest);

    /// <summary>
    /// Affects driving by finger only; scripted moves go by the speed or duration passed to them.
    /// </summary>
    public void ChangeMovementSpeed(float newMaxSpeed, float newAngularSpeed) =>
        vehicleMovement.ChangeMovementSpeed(newMaxSpeed, newAngularSpeed);

    public void ResetMovementSpeed() => vehicleMovement.ResetMovementSpeed();

    public void StartMovementOnVehicleActivated()
    {
        // Navigation starts before following is switched on, so the vehicle never chases an agent
        // that has not been started.
        vehicleNavAgent.StartNavigation(this, MovementSettings);
        vehicleMovement.ToggleFollowAgent(true);
    }

    /// <summary>
    /// Following stays off until StartMovementOnVehicleActivated. IsMoving is cleared here, so if
    /// the vehicle was moving, the next PhysicsUpdate reports that it has come to rest. A scripted
    /// move's tweens are not ended by this.
    /// </summary>
    public void StopMovementOnVehicleInactive() => vehicleMovement.StopMovement();

    /// <inheritdoc cref="HwVehicleAutoMovement.MoveToPoint"/>
    public void MoveToPoint(Transform? target, float speed, bool adjustRotaion, bool sendOnMoveEvent) =>
        vehicleAutoMovement.MoveToPoint(target, speed, adjustRotaion, sendOnMoveEvent);

    /// <inheritdoc cref="HwVehicleAutoMovement.MoveToPointAuto"/>
    public void MoveToPointAuto(Transform? target, float speed) => vehicleAutoMovement.MoveToPointAuto(target, speed);

    /// <inheritdoc cref="HwVehicleAutoMovement.MoveOnPath"/>
    public void MoveOnPath(
        IReadOnlyList<Vector3> path,
        float duration,
        PathShape pathType,
        PathFacing pathMode,
        Action? callback
    ) => vehicleAutoMovement.MoveOnPath(path, duration, pathType, pathMode, callback);

    /// <inheritdoc cref="HwVehicleAutoMovement.ForceStopMovingToPoint"/>
    public void ForceStopMovingToPoint() => vehicleAutoMovement.ForceStopMovingToPoint();

    public void PhysicsUpdate()
    {
        if (vehicleRigidbody is not { } body)
            return;
        // Written in every step, so a tween or physics that changes the height is overruled unless
        // this is switched off first.
        if (freezeVehicleHeight)
            body.Position = body.Position with { Y = groundYPosition };
        // An upright body is left alone; only a tilted one is written to.
        if (freezeVehicleRotation && body.Rotation is not { X: 0, Z: 0 })
            body.Rotation = body.Rotation with { X = 0, Z = 0 };

        // Must come before the comparison, because this step is what brings IsMoving up to date.
        vehicleMovement.UpdateMovement();
        if (IsMoving == previousMovingState)
            return;
        previousMovingState = IsMoving;
        // The value is negated: setting off makes IsMoving true and sends one false, and later
        // steps return above until it rests and sends true.
        OnMovingStateChanged?.Invoke(!IsMoving);
    }

    /// <summary>
    /// Ends tweens that would otherwise go on moving the body. The movers do not exist if the
    /// vehicle is destroyed before Initialise, hence the null check.
    /// </summary>
    protected override void OnDestroy() => vehicleAutoMovement?.Dispose();

    private void ReportMove(float speed, bool isReversing) => OnMoveVehicleAction?.Invoke(speed, isReversing);
}
