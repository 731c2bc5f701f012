namespace Haulworks.Game;

public sealed class GridTileData
{
    public HwTileIndex indexOnGrid;
    public Vector3 tilePosition;

    /// <summary>Bottom first. A big roof is listed on each of its four tiles.</summary>
    public List<GridBlockData> blocksInTile = [];

    public static GridTileData Of(HwTile tile) =>
        new()
        {
            indexOnGrid = tile.Index,
            tilePosition = tile.Position,
            blocksInTile = tile.AttachBlockList.ConvertAll(GridBlockData.Of),
        };
}
