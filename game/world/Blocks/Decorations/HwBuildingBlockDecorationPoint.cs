namespace Haulworks.Game;

/// <summary>The place on one side of a block where a decoration can hang.</summary>
public sealed class HwBuildingBlockDecorationPoint : Component
{
    public required NeighbourDirectionEnum DecorationDirection { get; init; }
    public HwBuildingBlockDecorationBase? Decoration { get; set; }
}

/// <summary>The root of a door, window, flag or the like.</summary>
public sealed class HwBuildingBlockDecorationBase : Component
{
    public HwDecorationTypeEnum DecorationType { get; init; } = HwDecorationTypeEnum.None;
}
