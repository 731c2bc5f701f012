namespace Haulworks.Game;

/// <summary>The areas in which animals wander. A way point belongs to exactly one.</summary>
[Flags]
public enum HwPointType
{
    None = -1,
    NextToBuildingArea = 1,
    NextToWallMachine = 2,
    NextToRoofMachine = 4,
    NextToPaintingMachine = 8,
    NextToWashingStation = 16,
    AlienRunPosition = 32,
}

/// <summary>Where an animal goes after a point.</summary>
/// <param name="SpecificTargetType">
/// The area to change to, or none for any other. An animal that comes to this point from another area also takes it as
/// its own new area.
/// </param>
public sealed record HwNextPointsInfo(bool IsGotoOtherArea = false, HwPointType SpecificTargetType = HwPointType.None);

/// <summary>The work that an animal does at a point.</summary>
/// <param name="AnimtionDuration">In seconds; 0 or less is the clip's own length.</param>
public sealed record HwPointAnimation(
    HwAnimationAnimalNameEnum AnimationName = HwAnimationAnimalNameEnum.None,
    float AnimtionDuration = 0
);

/// <summary>A place that animals walk to.</summary>
public sealed class HwPointsBase : Component
{
    public required HwPointType PointType { get; init; }
    public HwNextPointsInfo GotoOtherArea { get; init; } = new();
    public HwPointAnimation PointAnimation { get; init; } = new();

    /// <summary>True while a cheering animal has reserved it.</summary>
    public bool IsOccupied { get; set; }
}
