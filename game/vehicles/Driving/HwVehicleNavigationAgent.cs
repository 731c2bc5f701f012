namespace Haulworks.Game;

/// <summary>
/// The one agent that leads whichever vehicle is active. It finds the way to the finger, and is pulled back every frame
/// so that it stays a point just ahead of the vehicle on that way.
/// </summary>
public sealed class HwVehicleNavigationAgent : Component, IUpdate
{
    /// <summary>The cosine of the angle off the vehicle's heading beyond which a destination lies behind it.</summary>
    public float reversingAngleBehindVehicle = -0.5f;

    private NavAgent agent = null!;
    private HwVehicleController? currentVehicle;
    private HwVehicleMovementSettings settings = new();
    private bool isReversing;

    /// <summary>True from the first accepted target until the navigation is stopped.</summary>
    public bool IsMoving { get; private set; }

    public void Initialise() => agent = Object.Require<NavAgent>();

    public void StartNavigation(HwVehicleController vehicleFollowing, HwVehicleMovementSettings vehicleSettings)
    {
        currentVehicle = vehicleFollowing;
        ApplyAgentSettings(vehicleSettings);
        agent.Warp(vehicleFollowing.Transform.Position);
        agent.Enabled = true;
    }

    public void ApplyAgentSettings(HwVehicleMovementSettings vehicleSettings) =>
        (settings, agent.Height) = (vehicleSettings, vehicleSettings.Height);

    /// <summary>Readies a drive: settles whether it goes backwards, and puts the agent on that side of the vehicle.</summary>
    public void WrapToCurrentVehicle(Vector3 destination)
    {
        if (currentVehicle?.Transform is not { } vehicle)
            return;
        agent.Warp(vehicle.Position);
        agent.Destination = destination;
        UpdateReversing(currentVehicle);
        agent.Warp(
            vehicle.Position + vehicle.Forward * settings.MaxAgentDistanceAheadOfVehicle * (isReversing ? -1 : 1)
        );
    }

    /// <summary>False, and nothing changes, for a point too near the vehicle.</summary>
    public bool SetAgentTarget(Vector3 target)
    {
        if (
            currentVehicle is null
            || Vector3.Distance(currentVehicle.Transform.Position, target) <= settings.MinTargetDistanceFromVehicle
        )
            return false;
        agent.Destination = target;
        currentVehicle.UpdateDestination(agent.Destination);
        IsMoving = true;
        return true;
    }

    /// <summary>Leaves the agent standing on the side of the vehicle towards which that is to coast.</summary>
    public void StopNavigation()
    {
        if (!agent.IsOnGround)
            return;
        agent.IsHalted = true;
        agent.ClearWay();
        WrapToCurrentVehicle(agent.Destination);
        isReversing = IsMoving = false;
    }

    public void DisableAgent() => (agent.Enabled, currentVehicle) = (false, null);

    public void ResetAgent()
    {
        StopNavigation();
        DisableAgent();
    }

    public void Update()
    {
        if (IsMoving && currentVehicle is not null)
            KeepAgentInRangeOfVehicle(currentVehicle);
    }

    private void KeepAgentInRangeOfVehicle(HwVehicleController vehicle)
    {
        // Reversing may end during a drive, but begins only with one.
        if (isReversing)
            UpdateReversing(vehicle);

        Vector3 offset = Transform.Position - vehicle.Transform.Position;
        float distance = isReversing
            ? settings.MaxAgentDistanceBehindVehicle
            : Math.Clamp(
                offset.Length(),
                settings.MinAgentDistanceAheadOfVehicle,
                settings.MaxAgentDistanceAheadOfVehicle
            );
        Transform.Position = vehicle.Transform.Position + offset.Flat.Normalized * distance;
    }

    private void UpdateReversing(HwVehicleController vehicle)
    {
        isReversing = CheckReversingStatus(vehicle.Transform);
        vehicle.UpdateReversingStatus(isReversing);
    }

    private bool CheckReversingStatus(Transform vehicle)
    {
        Vector3 way = agent.Destination - vehicle.Position;
        return way.Length() < settings.ReversingRadius
            && Vector3.Dot(way.Normalized, vehicle.Forward) < reversingAngleBehindVehicle;
    }
}
