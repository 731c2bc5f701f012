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

/// <summary>Marks one block of a <see cref="HwPrebuiltHouse"/>.</summary>
public sealed class HwPrebuiltPoint : Component
{
    public required HwBlockType BlockType { get; init; }
    public required HwBlockMaterial BlockMaterial { get; init; }
    public required HwBlockShape BlockShape { get; init; }
}
