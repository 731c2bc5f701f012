namespace Haulworks.Content;

public sealed class TankRig(Chassis chassis) : VehicleRig(chassis)
{
    /// <summary>Where a ball starts, clear of the tank however the turret is turned. It does not recoil.</summary>
    public required Transform Muzzle { get; init; }
}
