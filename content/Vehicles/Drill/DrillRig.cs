namespace Haulworks.Content;

public sealed class DrillRig(Chassis chassis) : VehicleRig(chassis)
{
    /// <summary>The middle of each cone, with z towards its point. They turn with the arm but do not spin.</summary>
    public required Transform[] Heads { get; init; }
}
