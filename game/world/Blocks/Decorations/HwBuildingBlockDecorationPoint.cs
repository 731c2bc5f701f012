namespace Haulworks.Game;

/// <summary>The place on one side of a block where a decoration can hang.</summary>
public sealed class HwBuildingBlockDecorationPoint : Component
{
    public required NeighbourDirectionEnum DecorationDirection { get; init; }
    public HwBuildingBlockDecorationBase? Decoration { get; set; }
}
