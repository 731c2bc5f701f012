namespace Haulworks.Game;

/// <summary>A container's slots, and the blocks that ride on them at half size.</summary>
public class HwVehicleContainerPoints(Transform[] blockPoints, Transform containerTransform)
{
    protected readonly Transform containerTransform = containerTransform;
    protected readonly Transform[] blockPoints = blockPoints;
    protected readonly List<HwBuildingBlocksBase> blocksInContainer = [];
    protected int curBlockPointIndex;

    public event Action? OnAllPointsFull;

    public bool IsFull { get; protected set; }

    /// <summary>A new list of the carried blocks, in the order in which they came.</summary>
    public List<HwBuildingBlocksBase> BlocksInLevel => [.. blocksInContainer];

    public int TotalBlocksInContainer() => blocksInContainer.Count;

    public void ToggleBlocksInContainerCollision(bool on)
    {
        foreach (HwBuildingBlocksBase block in blocksInContainer)
            block.OrNull()?.ObjectPhysicHelper.ToggleRigidbodyCollisionDetection(on);
    }

    public virtual void Dispose() => OnAllPointsFull = null;

    /// <summary>Forgets the blocks, which the dump has set free.</summary>
    public virtual void ResetContainer()
    {
        (IsFull, curBlockPointIndex) = (false, 0);
        blocksInContainer.Clear();
    }

    public virtual void AddBlockToContainerPoint(HwBuildingBlocksBase block)
    {
        TakeAboard(block);
        block.Transform.SetParent(blockPoints[curBlockPointIndex]);
        (block.Transform.LocalPosition, block.Transform.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        AdvanceToNextPoint();
    }

    /// <summary>Lists the block, and makes it cargo that neither the crane nor physics can move.</summary>
    protected void TakeAboard(HwBuildingBlocksBase block)
    {
        blocksInContainer.Add(block);
        block.ObjectRaycastHelper?.ToggleTriggerCollider(false);
        block.ChangeBlockState(BlockState.Busy);
        block.ObjectPhysicHelper.ModifyBlockRigidbody(
            useGravity: false,
            kinematic: true,
            AxisLocks.All,
            isOnBuilding: false
        );
        block.BlockTransformHelper.ScaleToHalfSizeInstantly();
    }

    protected void AdvanceToNextPoint()
    {
        if (++curBlockPointIndex < blockPoints.Length)
            return;
        IsFull = true;
        OnAllPointsFull?.Invoke();
    }
}
