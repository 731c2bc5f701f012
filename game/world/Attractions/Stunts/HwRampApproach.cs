namespace Haulworks.Game;

/// <summary>
/// Keeps a ramp's trigger off while the active vehicle travels against the jump. The way back for another go leads
/// past the ramp's foot, from where the vehicle would otherwise be thrown to where it came from.
/// </summary>
public sealed class HwRampApproach : Component, IPhysicsUpdate
{
    /// <summary>The cosine of the widest angle to the jump at which a vehicle is taken: a little more than square on.</summary>
    private const float WidestApproach = -0.2f;

    public required Collider trigger;

    public void PhysicsUpdate()
    {
        if (HwVehiclesManager.Instance?.ActiveVehicle is not { } vehicle)
            return;
        Vector3 travel = vehicle.Transform.Forward * (vehicle.VehicleController.IsReversing ? -1 : 1);
        trigger.Enabled = Vector3.Dot(travel, -Transform.Forward) > WidestApproach;
    }
}
