using System.Text.Json.Serialization;

namespace Haulworks.Game;

/// <summary>A tile's place on the grid. Rows run along the world's x, and lines along its z.</summary>
public readonly record struct HwTileIndex([property: JsonInclude] int Row, [property: JsonInclude] int Line)
{
    public static HwTileIndex None => new(int.MinValue, int.MinValue);

    public HwTileIndex Offset(int rows, int lines) => new(Row + rows, Line + lines);
}

/// <summary>One square of the grid, and the stack of blocks that stands on it.</summary>
public sealed class HwTile(HwTileIndex index, Vector3 position)
{
    /// <summary>Carries the block, and whether the change is to be saved.</summary>
    public event Action<HwBuildingBlocksBase, bool>? OnBlockAddedAction;
    public event Action? OnBlockRemovedAction;

    public HwTileIndex Index => index;

    /// <summary>The middle of its floor, in the world.</summary>
    public Vector3 Position => position;

    public required HwBaseTile BaseTile { get; init; }

    /// <summary>Bottom first. A big roof is in the lists of all four of its tiles.</summary>
    public List<HwBuildingBlocksBase> AttachBlockList { get; } = [];

    public void AddBuldingBlock(HwBuildingBlocksBase block, bool isSavable)
    {
        if (AttachBlockList.Contains(block))
            return;

        AttachBlockList.Add(block);
        block.BlockRenderHelper.ResetAllMeshesLayer(HWLayer.Default);
        ToggleBuildingBlocksPushable(block.BlockType == HwBlockType.WALL);
        OnBlockAddedAction?.Invoke(block, isSavable);
        HwGridManager.ReportBuildingChanged(block);
        HwGridManager.ReportStackChanged(index);
        block.DestrutibleBlockHelper.OnBlockDestroyAction += RemoveBuldingBlock;
    }

    /// <param name="changeMeshLayer">True to keep the block out of thumbnails from now on.</param>
    public void RemoveBuldingBlock(HwBuildingBlocksBase block, bool changeMeshLayer)
    {
        if (!AttachBlockList.Remove(block))
            return;

        ToggleBuildingBlocksPushable(true);
        if (changeMeshLayer)
            block.BlockRenderHelper.ResetAllMeshesLayer(HWLayer.IgnoreCaptureCamera);
        OnBlockRemovedAction?.Invoke();
        HwGridManager.ReportBuildingChanged(block);
        block.Cover.Uncover();
        HwGridManager.ReportStackChanged(index);
        block.DestrutibleBlockHelper.DeregisterFromNeighbours();
        block.DestrutibleBlockHelper.RemoveAllNeighbouringBlocks();
        block.DestrutibleBlockHelper.OnBlockDestroyAction -= RemoveBuldingBlock;
    }

    public void ToggleBuildingBlocksPushable(bool on)
    {
        foreach (HwBuildingBlocksBase block in AttachBlockList)
            block.BlockTransformHelper.IsPushable = on;
    }
}
