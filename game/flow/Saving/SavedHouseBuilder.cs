namespace Haulworks.Game;

/// <summary>Puts a saved house back on the grid, level by level, and leaves out whatever cannot stand.</summary>
internal sealed class SavedHouseBuilder(HwBuildingBlocksManager factory)
{
    // A big roof is saved on each of its tiles, and built from the first.
    private readonly HashSet<HwTileIndex> ignoredTileIndexList = [];

    /// <summary>Returns the number of records that it had to leave out.</summary>
    public int Build(GridTileData[] tiles)
    {
        int leftOut = tiles.Sum(tile => Math.Max(0, tile.blocksInTile.Count - factory.BuildingLevelLimit));
        for (int level = 0; level < factory.BuildingLevelLimit; level++)
            foreach (GridTileData tile in tiles.Where(tile => level < tile.blocksInTile.Count))
            {
                GridBlockData data = tile.blocksInTile[level];
                bool stands =
                    data.blockType == HwBlockType.ROOF_COMBINED
                        ? ignoredTileIndexList.Contains(tile.indexOnGrid) || TryLoadCombinedBlock(data)
                        : TryLoadNormalBlock(data);
                if (!stands)
                    leftOut++;
            }
        return leftOut;
    }

    private bool TryLoadNormalBlock(GridBlockData data) =>
        Enum.IsDefined(data.blockType)
        && HwGridManager.TryGetTileByPosition(data.blockPosition, out HwTile? tile)
        && factory.CanPutBlockOnTopOfBuilding(data.blockType, tile)
        && HwGridManager.TryGetEmptySlotPositionOnTile(out Vector3 slot, tile)
        && TrySpawn(data, slot);

    private bool TryLoadCombinedBlock(GridBlockData data)
    {
        if (
            HwBuildingBlockCombinedRoof.TilesUnder(data.blockPosition) is not { } tiles
            || !tiles.All(tile =>
                factory.CanPutBlockOnTopOfBuilding(HwBlockType.ROOF, tile)
                && tile.AttachBlockList.Count == tiles[0].AttachBlockList.Count
            )
            || !TrySpawn(data, HwBuildingBlockCombinedRoof.GetCentrePosition(tiles))
        )
            return false;

        ignoredTileIndexList.UnionWith(tiles.Select(tile => tile.Index));
        return true;
    }

    private bool TrySpawn(GridBlockData data, Vector3 position)
    {
        if (
            !factory.TrySpawnBlock(
                data.blockType,
                data.blockMaterial,
                data.blockShape,
                data.blockColor,
                position,
                out HwBuildingBlocksBase? block
            )
        )
            return false;

        block.BuildBlocks(isSavable: false);

        // A roof that has completed a square is gone already.
        block
            .OrNull()
            ?.BlockDecorationHelper?.ResetDecorationFromSaveData(
                data.decorationData.decorationType,
                data.decorationData.decorationDirection
            );
        block.BlockSoundHelper.SetupEvents();
        return true;
    }
}
