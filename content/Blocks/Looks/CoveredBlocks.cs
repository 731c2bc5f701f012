using System.Diagnostics.CodeAnalysis;
using Haulworks.Game;
using static Haulworks.Game.NeighbourDirectionEnum;

namespace Haulworks.Content;

/// <summary>
/// Leaves out of the picture each wall on the building that walls cover on all four sides and walls or a roof above,
/// and of the others the pieces that a neighbour covers; and brings back what is no longer covered. In a big house
/// most walls are inside, and most sides face another wall.
/// </summary>
internal sealed class CoveredBlocks : Component
{
    public required HwGridManager grid;

    protected override void OnEnable() => grid.OnStackChanged += HideAround;

    protected override void OnDisable() => grid.OnStackChanged -= HideAround;

    /// <summary>A change on a tile can cover or uncover what stands on it and on the four tiles beside it.</summary>
    private static void HideAround(HwTileIndex index)
    {
        ReadOnlySpan<(int Rows, int Lines)> around = [(0, 0), (-1, 0), (1, 0), (0, -1), (0, 1)];
        foreach ((int rows, int lines) in around)
        {
            if (HwGridManager.GetTile(index.Offset(rows, lines)) is not { } tile)
                continue;
            for (int level = 0; level < tile.AttachBlockList.Count; level++)
            {
                HwBuildingBlocksBase block = tile.AttachBlockList[level];
                block.Cover.SetHidden(IsCovered(block, tile.Index, level));
                block.Cover.SetCoveredParts(part => IsCovered(block, tile.Index, level, part));
            }
        }
    }

    // Only walls fill their slot, so only walls hide what is beside them; beneath, there is a wall or the ground, and
    // above, a roof's eaves cover the tile as a wall does. A block still growing or sliding into place covers nothing.
    private static bool IsCovered(HwBuildingBlocksBase block, HwTileIndex index, int level)
    {
        if (!IsSettledWall(block))
            return false;
        for (NeighbourDirectionEnum side = Top; side <= Back; side++)
        {
            if (side == Bottom && level == 0)
                continue;
            HwGridManager.TryGetNeighbourBlock(index, level, side, out HwBuildingBlocksBase? beside);
            if (!IsSettledWall(beside) && !(side == Top && IsSettledRoof(beside)))
                return false;
        }
        return true;
    }

    private static bool IsCovered(HwBuildingBlocksBase block, HwTileIndex index, int level, HwCoverablePart part)
    {
        if (!IsSettledWall(block))
            return false;
        HwGridManager.TryGetNeighbourBlock(index, level, part.Side, out HwBuildingBlocksBase? beside);
        return IsSettledWall(beside) && part.CoveredBy.Contains(beside.BlockShape)
            || part.Side == Top && IsSettledRoof(beside);
    }

    private static bool IsSettledWall([NotNullWhen(true)] HwBuildingBlocksBase? block) =>
        block is { BlockType: HwBlockType.WALL, IsDestroyed: false } && block.BlockTransformHelper.IsSettled;

    private static bool IsSettledRoof([NotNullWhen(true)] HwBuildingBlocksBase? block) =>
        block is { BlockType: HwBlockType.ROOF or HwBlockType.ROOF_COMBINED, IsDestroyed: false }
        && block.BlockTransformHelper.IsSettled;
}
