namespace Haulworks.Game;

/// <summary>When its roof lands and completes a square of four on one level, swaps them for one big roof.</summary>
public sealed class HwRoofCombinationHelper
{
    // The other three tiles of each square that holds the roof's own.
    private static readonly (int Row, int Line)[][] NeighbourIndexOnSameLevel =
    [
        [(-1, 0), (-1, -1), (0, -1)],
        [(0, -1), (1, -1), (1, 0)],
        [(1, 0), (1, 1), (0, 1)],
        [(0, 1), (-1, 1), (-1, 0)],
    ];

    private readonly HwBuildingBlocksRoof roof;

    public HwRoofCombinationHelper(HwBuildingBlocksRoof roof)
    {
        this.roof = roof;
        roof.OnBuildBuildingAction += CombineRooves;
    }

    public event Action? OnCombinedRoofAction;

    /// <summary>The three roofed tiles that make a square with this one. Of two squares, that nearer the edge wins.</summary>
    private static HwTile[]? FindSquare(HwTile own) =>
        NeighbourIndexOnSameLevel
            .Select(square =>
                square
                    .Select(offset => HwGridManager.GetTile(own.Index.Offset(offset.Row, offset.Line)))
                    .OfType<HwTile>()
                    .Where(tile =>
                        tile.AttachBlockList is [.., HwBuildingBlocksRoof]
                        && tile.AttachBlockList.Count == own.AttachBlockList.Count
                    )
                    .ToArray()
            )
            .Where(tiles => tiles.Length == 3)
            .MaxBy(tiles => tiles.Sum(tile => HwGridManager.GetTileWeight(tile.Index.Row, tile.Index.Line)));

    private void CombineRooves()
    {
        if (HwGridManager.GetTile(roof.BlockTransformHelper.TileIndex) is { } own && FindSquare(own) is { } others)
            ReplaceCurrentCombinableRooves([.. others, own]);
    }

    private void ReplaceCurrentCombinableRooves(HwTile[] tiles)
    {
        HwBuildingBlocksManager factory = HwEnvironmentManager.Instance!.BuildingBlocksManager;
        HwBuildingBlocksBase[] roofs = [.. tiles.Select(tile => tile.AttachBlockList[^1])];
        HwBlockMaterial material = Commonest(roofs, block => block.BlockMaterial);
        HwBlockShape shape = Commonest(roofs, block => block.BlockShape);
        Color colour = Commonest(roofs, block => block.BlockRenderHelper.CurrentColor);
        if (!factory.HasTemplate(HwBlockType.ROOF_COMBINED, material, shape))
            return;

        foreach (HwBuildingBlocksBase single in roofs)
        {
            single.TryRemoveCurrentBlock();
            single.Object.Active = false;
        }

        Vector3 centre = HwBuildingBlockCombinedRoof.GetCentrePosition(tiles);
        if (
            factory.TrySpawnBlock(
                HwBlockType.ROOF_COMBINED,
                material,
                shape,
                colour,
                centre,
                out HwBuildingBlocksBase? big
            )
        )
            big.BuildBlocks(isSavable: true);
        OnCombinedRoofAction?.Invoke();
        foreach (HwBuildingBlocksBase single in roofs)
            single.Object.DestroyNow();
    }

    /// <summary>The value that most of the roofs have; in a tie, that of the roof that landed last.</summary>
    private T Commonest<T>(HwBuildingBlocksBase[] roofs, Func<HwBuildingBlocksBase, T> valueOf)
        where T : notnull
    {
        KeyValuePair<T, int>[] counts = [.. roofs.CountBy(valueOf).OrderByDescending(count => count.Value)];
        return counts is [var first, var second, ..] && first.Value == second.Value ? valueOf(roof) : counts[0].Key;
    }
}
