/*
 * Breaks a block once and passes the break up to the blocks linked on top of it. Initialise
 * gathers the chunk groups and listens to the part trigger, so it must run before a break. The
 * trigger's report goes through OnWreckingObjectEntered to BreakAllParts, while a block below
 * calls BreakAllParts directly. The neighbour links, which others add from outside, decide how far
 * the break spreads.
 */
namespace Haulworks.Game;

/// <summary>The root of a block's breakable model. It bursts into chunks, and takes whatever rests on it along.</summary>
public sealed class HwDestructibleBlockHelper : Component
{
    private readonly List<LinkedBuildingBlock> neighbourBlocks = [];
    private HwBuildingBlocksBase buildingBlock = null!;
    private HwBlockSoundHelper blockSoundHelper = null!;
    private HwDestructiblePartTrigger destrcutiblePartTrigger = null!;
    private List<HwDestructibleChunkGroup> chunkGroupsInBlock = [];

    /// <summary>The block has broken. The flag is always true: its meshes are to leave the thumbnail.</summary>
    public event Action<HwBuildingBlocksBase, bool>? OnBlockDestroyAction;

    /// <summary>True from the moment it starts to break.</summary>
    public bool IsReadyToDestroy { get; private set; }

    public void Initialise(HwBuildingBlocksBase buildingBlock, HwBlockSoundHelper soundHelper)
    {
        (this.buildingBlock, blockSoundHelper) = (buildingBlock, soundHelper);
        chunkGroupsInBlock = Object.GetAllInChildren<HwDestructibleChunkGroup>();
        // Each chunk looks up its body, collider and renderer here, and Break relies on them
        // later.
        foreach (HwDestructibleChunkGroup group in chunkGroupsInBlock)
            group.Initialise(buildingBlock.BlockType);

        destrcutiblePartTrigger = Object.RequireInChildren<HwDestructiblePartTrigger>();
        destrcutiblePartTrigger.OnWreckingObjectEntered += OnWreckingObjectEntered;
        Object.GetInChildren<HwNormalBlockTriggerColliderHelper>()?.Initialise(buildingBlock);
    }

    public void OnWreckingObjectEntered(
        HwWreckingObjectType wreckingObjectEntered,
        HwDestructibleChunkConfiguration destructionConfig
    )
    {
        // BreakAllParts makes the same check, but by then the decoration would have been reset and
        // the particle shown a second time.
        if (IsReadyToDestroy)
            return;

        buildingBlock.BlockDecorationHelper?.ResetDecorationFromGamePlay(isAttach: false);
        HwEnvironmentManager.Instance!.ShowParticleAt(
            HwParticleEnum.General_BuildingBlockDestruction01,
            buildingBlock.Transform.Position
        );
        BreakAllParts(destructionConfig);
    }

    public void BreakAllParts(HwDestructibleChunkConfiguration destructionConfiguration)
    {
        if (IsReadyToDestroy)
            return;

        // Set before the chain starts, so that a block reached again while it is breaking turns
        // back at the check above.
        IsReadyToDestroy = true;
        // A delayed report that is still pending finds no listener, and the trigger drops it.
        destrcutiblePartTrigger.OnWreckingObjectEntered -= OnWreckingObjectEntered;
        destrcutiblePartTrigger.DestroyTrigger();
        foreach (HwDestructibleChunkGroup group in chunkGroupsInBlock)
            group.BreakGroup(destructionConfiguration);
        blockSoundHelper.PlayDestructionSound();
        // Runs while the links still stand, and finishes the blocks above first: in a stack of
        // three hit at the bottom, the top one is reported and destroyed first, then the middle,
        // then the bottom.
        ChainBreak(destructionConfiguration);
        OnBlockDestroyAction?.Invoke(buildingBlock, true);
        buildingBlock.DestroyBlock();
    }

    /// <summary>Links a block that lies in that direction, unless it is linked already.</summary>
    public void AddNeighbour(NeighbourDirectionEnum directionalPos, HwBuildingBlocksBase block)
    {
        // The block alone counts, not the direction: one already linked as Top is not added again
        // as Left, and the first direction stands.
        if (!IsExistNeighbourBlock(block))
            neighbourBlocks.Add(new(directionalPos, block));
    }

    public bool IsExistNeighbourBlock(HwBuildingBlocksBase block) =>
        neighbourBlocks.Exists(link => link.LinkedBlock == block);

    public void RemoveNeighbourFromList(HwBuildingBlocksBase block) =>
        neighbourBlocks.RemoveAll(link => link.LinkedBlock == block);

    public void RemoveAllNeighbouringBlocks() => neighbourBlocks.Clear();

    /// <summary>Has every linked block forget this one.</summary>
    public void DeregisterFromNeighbours()
    {
        // Only the neighbours' lists change; this block's own list keeps its links, so the loop
        // can run over it directly.
        foreach (LinkedBuildingBlock link in neighbourBlocks)
            link.LinkedBlock.DestrutibleBlockHelper.RemoveNeighbourFromList(buildingBlock);
    }

    /// <summary>
    /// Only links marked Top are followed, so blocks at the sides and below stay standing.
    /// </summary>
    private void ChainBreak(HwDestructibleChunkConfiguration destructionConfiguration)
    {
        // A copy, because each block that breaks takes itself off the list.
        foreach (
            (_, HwBuildingBlocksBase above) in neighbourBlocks.FindAll(link =>
                link.ObjectPosition == NeighbourDirectionEnum.Top
            )
        )
        {
            above.ObjectPhysicHelper.ModifyBlockRigidbody(
                useGravity: true,
                kinematic: false,
                AxisLocks.None,
                isOnBuilding: false
            );
            above.DestrutibleBlockHelper.BreakAllParts(destructionConfiguration);
        }
    }

    private readonly record struct LinkedBuildingBlock(
        NeighbourDirectionEnum ObjectPosition,
        HwBuildingBlocksBase LinkedBlock
    );
}
