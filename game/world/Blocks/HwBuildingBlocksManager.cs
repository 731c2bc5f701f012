using System.Diagnostics.CodeAnalysis;

namespace Haulworks.Game;

/// <summary>Makes blocks, says where they may stand, and removes the oldest free one when too many lie about.</summary>
public sealed class HwBuildingBlocksManager : Component
{
    public required BlockConfiguration[] blocks;
    public required HwDecorationConfiguration[] decorations;
    public int blocksOnMapLimit = 20;

    // Oldest first.
    private readonly List<HwBuildingBlocksBase> availableBlocksOnMap = [];

    /// <summary>How many blocks one tile can carry.</summary>
    public int BuildingLevelLimit { get; init; } = 5;

    /// <summary>The smallest group of touching blocks that gets decorations.</summary>
    public int MinCountOfConnectingBlocks { get; init; } = 3;

    public HwBuildingBlocksDecorationManager DecorationManager { get; private set; } = null!;
    public HwDestructionModeHelper DestructionModeHelper { get; private set; } = null!;

    /// <summary>The free blocks that it has made.</summary>
    public int TotalBlocksOnMap => availableBlocksOnMap.Count(block => block.Exists());

    public void Initialise()
    {
        DecorationManager = new(this, decorations);
        DestructionModeHelper = new(this);
    }

    /// <summary>Makes a free block, if the catalogue has one like it.</summary>
    /// <param name="colour">Black for an unpainted block.</param>
    public bool TrySpawnBlock(
        HwBlockType blockType,
        HwBlockMaterial blockMaterial,
        HwBlockShape blockShape,
        Color colour,
        Vector3 spawnPosition,
        [NotNullWhen(true)] out HwBuildingBlocksBase? block
    )
    {
        block = null;
        CheckLimit();
        if (FindTemplate(blockType, blockMaterial, blockShape) is not { } template)
            return false;

        block = InstantiateBlockTemplate(template, spawnPosition);
        block.OnBlockStateChangedAction += OnBlockStateChanged;
        block.ChangeBlockState(BlockState.Available);
        block.BlockRenderHelper.SetBlockColour(colour);
        return true;
    }

    public bool HasTemplate(HwBlockType blockType, HwBlockMaterial blockMaterial, HwBlockShape blockShape) =>
        FindTemplate(blockType, blockMaterial, blockShape) is not null;

    /// <summary>Nothing stands on a roof, a roof needs a wall beneath it, and the top level is kept for a roof.</summary>
    public bool CanPutBlockOnTopOfBuilding(HwBlockType blockType, HwTile tile)
    {
        int height = tile.AttachBlockList.Count;
        if (height >= BuildingLevelLimit)
            return false;

        bool isOpen = tile.AttachBlockList is [.., { BlockType: not (HwBlockType.ROOF or HwBlockType.ROOF_COMBINED) }];
        return blockType switch
        {
            HwBlockType.WALL => height == 0 || isOpen && height < BuildingLevelLimit - 1,
            HwBlockType.ROOF => isOpen,
            HwBlockType.NONE or HwBlockType.ROOF_COMBINED => false,
            _ => throw new ArgumentOutOfRangeException(nameof(blockType), "can not be found in Enum"),
        };
    }

    public bool BlockLimitReached() => TotalBlocksOnMap >= blocksOnMapLimit;

    /// <summary>Makes room for one more free block.</summary>
    public void CheckLimit()
    {
        if (BlockLimitReached())
            DestroyFirstFreeBlock();
    }

    public void DestroyFirstFreeBlock()
    {
        availableBlocksOnMap.RemoveAll(block => block.IsDestroyed);
        if (availableBlocksOnMap is not [var oldest, ..])
            return;

        HwEnvironmentManager.Instance!.ShowParticleAt(HwParticleEnum.General_Poof, oldest.Transform.Position);
        oldest.OnBlockStateChangedAction -= OnBlockStateChanged;
        oldest.DestroyBlock();
        availableBlocksOnMap.RemoveAt(0);
    }

    protected override void OnDestroy() => DecorationManager?.CleanEvents();

    private Func<HwBuildingBlocksBase>? FindTemplate(HwBlockType type, HwBlockMaterial material, HwBlockShape shape) =>
        blocks
            .FirstOrDefault(kind => kind.BlockType == type)
            ?.BlockInfos.FirstOrDefault(info => info.BlockMaterial == material)
            ?.BlockShapeInfos.FirstOrDefault(info => info.BlockShape == shape)
            ?.BlockTemplate;

    private HwBuildingBlocksBase InstantiateBlockTemplate(Func<HwBuildingBlocksBase> template, Vector3 position)
    {
        HwBuildingBlocksBase block = template();
        block.Object.Placed(Transform.InverseTransformPoint(position)).Spawn(Transform);
        block.Initialise();
        return block;
    }

    private void OnBlockStateChanged(HwBuildingBlocksBase block)
    {
        if (block.GetBlockState != BlockState.Available)
            availableBlocksOnMap.Remove(block);
        else if (!availableBlocksOnMap.Contains(block))
            availableBlocksOnMap.Add(block);
    }
}
