namespace Haulworks.Game;

public enum BlockState
{
    /// <summary>Loose on the map. It takes its place on the building as soon as it is over the grid.</summary>
    Available = 1,

    /// <summary>On the building, in the crane's clamp or in a container.</summary>
    Busy = 2,
}

/// <summary>A wall or a roof: a loose prop until it is over the grid, then a frozen, breakable part of the building.</summary>
public class HwBuildingBlocksBase : HwGrabableObject
{
    public event Action<HwBuildingBlocksBase>? OnBlockStateChangedAction;

    /// <summary>It has joined a tile's stack, and is about to be frozen there.</summary>
    public event Action? OnBuildBuildingAction;

    public HwBlockType BlockType { get; init; } = HwBlockType.NONE;
    public HwBlockMaterial BlockMaterial { get; init; } = HwBlockMaterial.NONE;
    public HwBlockShape BlockShape { get; init; } = HwBlockShape.NONE;
    public BlockState GetBlockState { get; private set; } = BlockState.Available;

    /// <summary>Once true, it stays so for as long as the block is busy, wherever it is carried.</summary>
    public bool IsInGridArea { get; protected set; }

    public HwBlockTransformHelper BlockTransformHelper { get; private set; } = null!;
    public HwNormalBlockHelper NormalBlockHelper { get; protected set; } = null!;
    public HwDestructibleBlockHelper DestrutibleBlockHelper { get; private set; } = null!;
    public HwBlockRenderHelper BlockRenderHelper { get; protected set; } = null!;
    public HwBlockCover Cover { get; protected set; } = null!;
    public HwBuildingBlockDecorationHelper? BlockDecorationHelper { get; private set; }
    public HwBlockSoundHelper BlockSoundHelper { get; private set; } = null!;

    public override void PhysicsUpdate()
    {
        if (!Initialised)
            return;

        DetectGridArea();
        if (GetBlockState == BlockState.Available)
            base.PhysicsUpdate();
    }

    /// <summary>Takes the next slot of the tile beneath it, if it is free and the stacking rule allows.</summary>
    public virtual void BuildBlocks(bool isSavable)
    {
        if (
            GetBlockState == BlockState.Available
            && BlockTransformHelper.TryGetTargetPosition(out Vector3 slot, out HwTile? tile)
            && HwEnvironmentManager.Instance!.BuildingBlocksManager.CanPutBlockOnTopOfBuilding(BlockType, tile)
        )
            PutBlockOnBuilding(slot, tile, isSavable);
    }

    public void PutBlockOnBuilding(Vector3 targetPos, HwTile tile, bool isSavable)
    {
        if (!TryAddCurrentBlock(targetPos, tile, isSavable))
            return;

        OnBuildBuildingAction?.Invoke();
        ChangeBlockState(BlockState.Busy);
        ObjectRaycastHelper?.SetSmallSize();
        ObjectPhysicHelper.ModifyBlockRigidbody(useGravity: false, kinematic: true, AxisLocks.All, isOnBuilding: true);
    }

    /// <summary>Takes it off its tile; false when it stands on none.</summary>
    public bool TryRemoveCurrentBlock()
    {
        if (
            HwGridManager.GetTile(BlockTransformHelper.TileIndex) is not { } tile
            || !tile.AttachBlockList.Contains(this)
        )
            return false;

        tile.RemoveBuldingBlock(this, changeMeshLayer: true);
        return true;
    }

    public void ChangeBlockState(BlockState newState)
    {
        GetBlockState = newState;
        OnBlockStateChangedAction?.Invoke(this);
        ResetPhysicsState();
    }

    /// <summary>Shows the breakable model, or the intact one.</summary>
    public void ToggleDestruction(bool on)
    {
        NormalBlockHelper.Object.Active = !on;
        DestrutibleBlockHelper.Object.Active = on;
    }

    public void DestroyBlock()
    {
        // It lasts until the frame ends, and must not take a slot in that time.
        Enabled = false;
        Object.Destroy();
    }

    protected override void SetupHelper()
    {
        base.SetupHelper();
        NormalBlockHelper = Object.RequireInChildren<HwNormalBlockHelper>();
        DestrutibleBlockHelper = Object.GetInChildren<HwDestructibleBlockHelper>(includeInactive: true)!;
        BlockTransformHelper = new(this);
        BlockDecorationHelper = Object.GetInChildren<HwBuildingBlockDecorationHelper>();
        BlockSoundHelper = Object.Require<HwBlockSoundHelper>();

        DestrutibleBlockHelper.Initialise(this, BlockSoundHelper);
        BlockRenderHelper = new(NormalBlockHelper, DestrutibleBlockHelper);
        Cover = new(this, DestrutibleBlockHelper);
        BlockDecorationHelper?.Initialise(this);
        BlockSoundHelper.Initialise(this, soundHelper);
        ToggleDestruction(false);
    }

    protected override void PlayPushSound() => BlockSoundHelper.PlayMoveBlockSound();

    protected override void StopPushSound() => BlockSoundHelper.StopMoveBlockSound();

    protected override void PlayFallSound() => BlockSoundHelper.PlayDroppedOnGroundSound();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Tween.KillAll(Transform);
    }

    private bool TryAddCurrentBlock(Vector3 targetPos, HwTile tile, bool isSavable)
    {
        if (tile.AttachBlockList.Contains(this))
            return false;

        (Transform.Position, Transform.Rotation) = (targetPos, Quaternion.Identity);
        tile.AddBuldingBlock(this, isSavable);
        return true;
    }

    private void DetectGridArea()
    {
        if (GetBlockState == BlockState.Busy && IsInGridArea)
            return;

        (Vector3 at, Vector3 min, Vector3 max) = (Transform.Position, HwGridManager.MinPos, HwGridManager.MaxPos);
        IsInGridArea = min.X < at.X && at.X < max.X && min.Z < at.Z && at.Z < max.Z;
        if (IsInGridArea)
            BuildBlocks(isSavable: HwDataManager.Instance.IsTutorialCompleted);
    }
}
