/*
 * Looks up a block's neighbours in the grid and records each pair in both blocks' helpers, which
 * use the links to carry a break upwards. The whole building is linked by doing this block by
 * block, after clearing each block's old links.
 */
using static Haulworks.Game.NeighbourDirectionEnum;

namespace Haulworks.Game;

/// <summary>Makes the blocks of the building breakable, and links each with those that it touches.</summary>
public sealed class HwDestructionModeHelper(HwBuildingBlocksManager buildingBlockManager)
{
    public void SetBlockNeighbours(HwBuildingBlocksBase block)
    {
        block.ToggleDestruction(true);
        // A block without a level can be broken but gets no links here.
        if (!block.BlockTransformHelper.TryGetBlockLevel(out int level))
            return;

        // A combined roof covers several tiles, so it looks below each of them, and only below.
        if (block is HwBuildingBlockCombinedRoof roof)
        {
            foreach (HwTile tile in roof.OccupiedTileList)
                Link(roof, tile.Index, level, Bottom);
            return;
        }

        // Counts through the enum's values, so it depends on the sides being declared from Top to
        // Back.
        for (NeighbourDirectionEnum side = Top; side <= Back; side++)
            Link(block, block.BlockTransformHelper.TileIndex, level, side);
    }

    /// <summary>Links the whole building anew, as is needed after a push.</summary>
    public void SetAllBlocksNeighbours()
    {
        foreach (
            (HwBuildingBlocksBase block, _) in HwGridManager.BlocksByLevel(buildingBlockManager.BuildingLevelLimit)
        )
        {
            // This also drops links that earlier blocks in the loop have just put here; a block
            // that searches every side finds them again, and AddNeighbour ignores the half that
            // still stands.
            block.DestrutibleBlockHelper.RemoveAllNeighbouringBlocks();
            SetBlockNeighbours(block);
        }
    }

    private static void Link(HwBuildingBlocksBase block, HwTileIndex index, int level, NeighbourDirectionEnum side)
    {
        if (
            !HwGridManager.TryGetNeighbourBlock(index, level, side, out HwBuildingBlocksBase? neighbour)
            || neighbour == block
        )
            return;

        block.DestrutibleBlockHelper.AddNeighbour(side, neighbour);
        // If B lies on A's Top, B gets A as Bottom: breaking A takes B along, but breaking B
        // leaves A.
        neighbour.DestrutibleBlockHelper.AddNeighbour(FindOppositeDirection(side), block);
    }

    private static NeighbourDirectionEnum FindOppositeDirection(NeighbourDirectionEnum direction) =>
        direction switch
        {
            Top => Bottom,
            Bottom => Top,
            Left => Right,
            Right => Left,
            Front => Back,
            Back => Front,
            _ => None,
        };
}
