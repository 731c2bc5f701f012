namespace Haulworks.Content;

public sealed class CleaningTruckRig(Chassis chassis) : VehicleRig(chassis)
{
    /// <summary>The middle of the hopper's floor.</summary>
    public required Transform Container { get; init; }

    /// <summary>Places in the hopper for three blocks at half size.</summary>
    public required Transform[] Slots { get; init; }

    /// <summary>Its local z is how far back each block slides from its slot, which takes it clear of the door.</summary>
    public required Transform DumpingPoint { get; init; }

    /// <summary>The hinge along the top of the door, which is open at 90 degrees about x. No clip keys it.</summary>
    public required Transform Door { get; init; }

    /// <summary>The mouth between the brushes, near the ground.</summary>
    public required Transform Nozzle { get; init; }

    /// <summary>The ground under the left and the right brush. They move out with the brushes but do not spin.</summary>
    public required Transform[] Brushes { get; init; }
}
