namespace Haulworks.Content;

public sealed class WreckingBallRig(Chassis chassis) : VehicleRig(chassis)
{
    /// <summary>The middle of the ball, which the hit clip swings.</summary>
    public required Transform Ball { get; init; }
}
