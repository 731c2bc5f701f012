namespace Haulworks.Content;

public sealed class BulldozerRig(Chassis chassis) : VehicleRig(chassis)
{
    /// <summary>On the ground under the middle of the blade's face. Clips move only what is beneath it.</summary>
    public required Transform Blade { get; init; }

    /// <summary>The blade's own player, which widens and closes it.</summary>
    public required ClipPlayer BladeClips { get; init; }
}
