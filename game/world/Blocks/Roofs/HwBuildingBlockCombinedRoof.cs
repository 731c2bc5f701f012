namespace Haulworks.Game;

/// <summary>The big roof. It stands in the stacks of all four tiles beneath it, with its origin at the top of its level.</summary>
public sealed class HwBuildingBlockCombinedRoof : HwBuildingBlocksBase
{
    private const int TilesCovered = 4;

    private static readonly Vector3[] OffsetDirection = [new(1, 0, 1), new(1, 0, -1), new(-1, 0, 1), new(-1, 0, -1)];

    public IReadOnlyList<HwTile> OccupiedTileList { get; private set; } = [];

    /// <summary>The four tiles that a big roof at that place covers; null when some of it overhangs the grid.</summary>
    public static List<HwTile>? TilesUnder(Vector3 position)
    {
        List<HwTile> tiles = [];
        foreach (Vector3 direction in OffsetDirection)
            if (
                HwGridManager.TryGetTileByPosition(
                    position + direction * HwGridManager.TileStandardSize / 2,
                    out HwTile? tile
                )
            )
                tiles.Add(tile);
        return tiles.Count == TilesCovered ? tiles : null;
    }

    /// <summary>Where a big roof stands on four stacks of equal height.</summary>
    public static Vector3 GetCentrePosition(IReadOnlyList<HwTile> tiles) =>
        tiles.Aggregate(Vector3.Zero, (sum, tile) => sum + tile.Position) / TilesCovered
        + Vector3.Up * HwGridManager.TileStandardSize * (tiles[0].AttachBlockList.Count + 1);

    public override void PhysicsUpdate() => IsInGridArea = true;

    public override void BuildBlocks(bool isSavable)
    {
        if (GetBlockState != BlockState.Available || TilesUnder(Transform.Position) is not { } tiles)
            return;

        OccupiedTileList = tiles;
        foreach (HwTile tile in tiles[..^1])
            tile.AddBuldingBlock(this, isSavable);
        PutBlockOnBuilding(Transform.Position, tiles[^1], isSavable);
    }
}
