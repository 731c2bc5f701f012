namespace Haulworks.Content;

public sealed class DumpTruckRig(Chassis chassis) : VehicleRig(chassis)
{
    /// <summary>The middle of the bed's floor. It tips with a hinge above it in the tree.</summary>
    public required Transform Bed { get; init; }

    /// <summary>Direct children of the bed for blocks at half size, in filling order: two levels of six.</summary>
    public required Transform[] Slots { get; init; }

    /// <summary>A direct child of the bed, beyond its tailgate.</summary>
    public required Transform DumpingPoint { get; init; }

    /// <summary>Above a full load: where a machine aims its blocks.</summary>
    public required Transform DroppingPoint { get; init; }
}
