using System.Diagnostics.CodeAnalysis;

namespace Haulworks.Game;

/// <summary>Knows a block's tile, scales it between carrying size and full size, and slides its stack when pushed.</summary>
public sealed class HwBlockTransformHelper
{
    public const float MoveInGridDuration = 1;

    private const float scaleDuration = 0.3f;
    private const float HalfSize = 0.5f;

    private readonly HwBuildingBlocksBase buildingBlock;
    private Tween? moveTweener;
    private Tween? scaleTween;

    public HwBlockTransformHelper(HwBuildingBlocksBase buildingBlock)
    {
        this.buildingBlock = buildingBlock;
        buildingBlock.OnBuildBuildingAction += ScaleToDefaultSize;
        buildingBlock.OnBuildBuildingAction += SetCurrentBlockNeighbours;
    }

    /// <summary>The tile that it was last found over, placed on or pushed to.</summary>
    public HwTileIndex TileIndex { get; private set; } = HwTileIndex.None;

    /// <summary>False while a roof caps its stack.</summary>
    public bool IsPushable { get; set; } = true;

    /// <summary>At its full size, and neither growing nor sliding to another tile, so that it fills its slot.</summary>
    public bool IsSettled =>
        buildingBlock.Transform.LocalScale == Vector3.One
        && scaleTween is not { IsActive: true }
        && moveTweener is not { IsActive: true };

    /// <summary>The tile beneath the block, and the middle of that tile's next free slot.</summary>
    public bool TryGetTargetPosition(out Vector3 targetPos, [NotNullWhen(true)] out HwTile? tile)
    {
        (targetPos, tile) = (default, null);
        if (buildingBlock.IsDestroyed)
            return false;

        HwGridManager.TryGetTileIndexByPosition(buildingBlock.Transform.Position, out HwTileIndex index);
        TileIndex = index;
        tile = HwGridManager.GetTile(index);
        return HwGridManager.TryGetEmptySlotPositionOnTile(out targetPos, tile);
    }

    /// <summary>Its place in its tile's stack; false, and -1, when it stands on no tile.</summary>
    public bool TryGetBlockLevel(out int blockLevel)
    {
        HwTile? tile = buildingBlock is HwBuildingBlockCombinedRoof { OccupiedTileList: [var first, ..] }
            ? first
            : HwGridManager.GetTile(TileIndex);
        blockLevel = tile?.AttachBlockList.IndexOf(buildingBlock) ?? -1;
        return blockLevel >= 0;
    }

    public void ScaleToDefaultSize() => ScaleTo(1, scaleDuration).Eased(Ease.OutBounce).OnComplete(Settle);

    public void ScaleToHalfSize(float scaleTime) => ScaleTo(HalfSize, scaleTime);

    public void ScaleToHalfSizeInstantly()
    {
        HwUtils.KillTween(scaleTween);
        buildingBlock.Transform.LocalScale = new(HalfSize);
    }

    /// <summary>
    /// Slides its stack, and every stack in line behind that, one tile on. False when nothing moves: the grid's edge
    /// or a roof is in the way, or its last slide still runs.
    /// </summary>
    public bool TrySnapToNeighbouringTile(int offsetRow, int offsetLine)
    {
        if (moveTweener is { IsActive: true } || FindPushedTiles(offsetRow, offsetLine) is not { } pushed)
            return false;

        // The farthest goes first, so that each stack moves onto an empty tile.
        foreach (HwTile tile in pushed)
        {
            HwBuildingBlocksBase[] stack = [.. tile.AttachBlockList];
            HwTile destination = HwGridManager.GetTile(tile.Index.Offset(offsetRow, offsetLine))!;
            foreach (HwBuildingBlocksBase block in stack)
                block.BlockTransformHelper.SlideOnto(destination);
            for (int level = stack.Length - 1; level >= 0; level--)
                tile.RemoveBuldingBlock(stack[level], changeMeshLayer: false);
        }
        return true;
    }

    /// <summary>The tiles from its own up to the first empty one; null when there is no such way.</summary>
    private Stack<HwTile>? FindPushedTiles(int offsetRow, int offsetLine)
    {
        if ((offsetRow, offsetLine) == (0, 0))
            return null;

        Stack<HwTile> pushed = [];
        for (
            HwTile? tile = HwGridManager.GetTile(TileIndex);
            tile is not null;
            tile = HwGridManager.GetTile(tile.Index.Offset(offsetRow, offsetLine))
        )
        {
            if (tile.AttachBlockList is not [var lowest, ..])
                return pushed.Count > 0 ? pushed : null;
            if (pushed.Count > 0 && !lowest.BlockTransformHelper.IsPushable)
                return null;
            pushed.Push(tile);
        }
        return null;
    }

    private void SlideOnto(HwTile tile)
    {
        HwGridManager.TryGetEmptySlotPositionOnTile(out Vector3 slot, tile);
        HwUtils.KillTween(moveTweener);
        moveTweener = buildingBlock
            .Transform.TweenPosition(slot, MoveInGridDuration)
            .Eased(Ease.OutCubic)
            .OnComplete(Settle);
        tile.AddBuldingBlock(buildingBlock, isSavable: true);
        TileIndex = tile.Index;
    }

    /// <summary>Only now that it fills its slot does it cover its neighbours, and they it.</summary>
    private void Settle()
    {
        if (IsSettled)
            HwGridManager.ReportStackChanged(buildingBlock);
    }

    private ValueTween ScaleTo(float scale, float seconds)
    {
        HwUtils.KillTween(scaleTween);
        ValueTween tween = buildingBlock.Transform.TweenScale(scale, seconds);
        scaleTween = tween;
        return tween;
    }

    private void SetCurrentBlockNeighbours() =>
        HwEnvironmentManager.Instance!.BuildingBlocksManager.DestructionModeHelper.SetBlockNeighbours(buildingBlock);
}
