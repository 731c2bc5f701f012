namespace Haulworks.Content;

public sealed class CraneRig(Chassis chassis) : VehicleRig(chassis)
{
    /// <summary>The column under the arm. It stands on the body, and grows upward with its y scale.</summary>
    public required Transform Suspension { get; init; }

    /// <summary>The cables, which hang from the boom's head and grow downward with their y scale.</summary>
    public required Transform Chain { get; init; }

    /// <summary>A direct child of the arm. What it holds hangs at <see cref="CraneModel.HoldOffset"/> from it.</summary>
    public required Transform Clamp { get; init; }
}
