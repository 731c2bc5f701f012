/*
 * Replays the markers through the blocks manager, lower levels before those above them, so that
 * each block is built and then has its sound events set up. A marker for which no block can be
 * made is skipped, and the rest still go up.
 */
namespace Haulworks.Game;

/// <summary>A ready-made house, given as levels of markers that each stand over a tile.</summary>
public sealed class HwPrebuiltHouse : Component
{
    /// <summary>Bottom first.</summary>
    public required Transform[] levels;

    public void SetupBuildingBlocks()
    {
        Object.Active = true;
        HwBuildingBlocksManager factory = HwEnvironmentManager.Instance!.BuildingBlocksManager;
        foreach (HwPrebuiltPoint point in levels.SelectMany(level => level.Object.GetAllInChildren<HwPrebuiltPoint>()))
        {
            if (
                !factory.TrySpawnBlock(
                    point.BlockType,
                    point.BlockMaterial,
                    point.BlockShape,
                    Color.Black,
                    point.Transform.Position,
                    out HwBuildingBlocksBase? block
                )
            )
                continue;

            block.BuildBlocks(isSavable: false);
            block.BlockSoundHelper.SetupEvents();
        }
    }
}
