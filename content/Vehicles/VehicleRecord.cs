using Haulworks.Game;

namespace Haulworks.Content;

/// <summary>
/// All that the tables of content know of one vehicle, kept beside its prefab, so that a new vehicle is its folder, its
/// type and this record.
/// </summary>
public sealed record VehicleRecord
{
    public required HwVehicleType Type { get; init; }

    /// <summary>A fresh vehicle, wired and unplaced.</summary>
    public required Func<HwVehicle> Build { get; init; }

    /// <summary>Its looks alone, without behaviour.</summary>
    public required Func<VehicleRig> Model { get; init; }

    /// <summary>The paint that its buttons wear too.</summary>
    public required Color Paint { get; init; }

    /// <summary>The picture of what its tool does, in <c>Art/Controls</c>; its drawer's picture is <c>Art/Vehicles/</c> and its type.</summary>
    public required string ToolPictogram { get; init; }

    /// <summary>From the left of the drawer. The tutorial's four come first, in the order in which it hands them out.</summary>
    public required int DrawerPlace { get; init; }

    /// <summary>The big button of its panel.</summary>
    public required Func<HWUIBasicButton> ToolButton { get; init; }

    /// <summary>Its panel has the lever that turns its arm.</summary>
    public bool Lever { get; init; }

    /// <summary>It waits with its arm pointed away from the house, which it would otherwise hit before the lever is found.</summary>
    public bool ArmAimed { get; init; }

    /// <summary>The animal at its wheel; none is the game's own character.</summary>
    public required HwAnimalType? Driver { get; init; }

    public required VehicleSounds Sounds { get; init; }

    /// <summary>Where it waits in free play.</summary>
    public required Spot Start { get; init; }

    /// <summary>Where the tutorial puts it.</summary>
    public required Spot TutorialStart { get; init; }

    /// <summary>The clips of its tool, which leave the arm alone. Its picture at work shows the first.</summary>
    public required string[] ToolClips { get; init; }
}
