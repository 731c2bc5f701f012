/*
 * Puts each block into the slot at curBlockPointIndex, then moves on to the next. Stow does this
 * both for caught blocks, which glide, and for the tutorial's, which get a duration of zero. After
 * each block the trigger is either switched off, when the bed is full, or set to the height of the
 * pile.
 */
namespace Haulworks.Game;

/// <summary>The bed's slots. Blocks glide into them, and the trigger that catches them stays above the growing pile.</summary>
public sealed class HwDumpTruckContainerPoints(
    Transform[] slots,
    Transform container,
    BoxCollider containerTriggerCollider
) : HwVehicleContainerPoints(slots, container)
{
    private const int tutorialBlocksToSpawn = 4;
    private const int BlocksPerLevel = 6;
    private const float colliderMoveUpOffset = 2;

    /// <summary>The seconds that a block takes into its slot.</summary>
    private const float moveToPointSpeed = 0.45f;

    /// <summary>
    /// Read once, before the trigger is ever moved. Heights are worked out from this value, so
    /// repeated calls do not add up.
    /// </summary>
    private readonly float defaultColliderHeight = containerTriggerCollider.Center.Y;
    private readonly List<Tween> blockSequence = [];

    /// <summary>A full bed stays closed.</summary>
    public void ToggleContainerPoints(bool on) => containerTriggerCollider.Enabled = on && !IsFull;

    public void SetPrePlacedBlocksForTutorial()
    {
        // A failed spawn still uses up a turn, so fewer than four blocks may result. IsFull is
        // tested before each one to keep the slot index in range.
        for (int i = 0; i < tutorialBlocksToSpawn && !IsFull; i++)
            if (
                HwEnvironmentManager.Instance!.BuildingBlocksManager.TrySpawnBlock(
                    HwBlockType.WALL,
                    HwBlockMaterial.METAL,
                    HwBlockShape.SQUARE,
                    Color.Black,
                    blockPoints[curBlockPointIndex].Position,
                    out HwBuildingBlocksBase? block
                )
            )
                Stow(block, seconds: 0);
    }

    public override void AddBlockToContainerPoint(HwBuildingBlocksBase block) => Stow(block, moveToPointSpeed);

    public override void ResetContainer()
    {
        base.ResetContainer();
        blockSequence.Clear();
        KeepTriggerAbovePile();
    }

    public override void Dispose()
    {
        base.Dispose();
        blockSequence.ForEach(glide => glide.Kill());
    }

    private void Stow(HwBuildingBlocksBase block, float seconds)
    {
        // Ends any tween still moving the block, which would pull against the glide.
        Tween.KillAll(block.Transform);
        TakeAboard(block);
        // The parent is set before the glides start, because they run in local space. Both must
        // also come before AdvanceToNextPoint, which changes the slot being read.
        block.Transform.SetParent(containerTransform);
        blockSequence.Add(block.Transform.TweenLocalPosition(blockPoints[curBlockPointIndex].LocalPosition, seconds));
        blockSequence.Add(block.Transform.TweenLocalRotation(Quaternion.Identity, seconds));
        AdvanceToNextPoint();
        if (IsFull)
            ToggleContainerPoints(false);
        else
            KeepTriggerAbovePile();
    }

    private void KeepTriggerAbovePile()
    {
        // Whole-number division counts only finished levels: 5 blocks give 0 and no lift, 6 give 1
        // and a lift of 2, 13 give 2 and a lift of 4.
        int fullLevels = curBlockPointIndex / BlocksPerLevel;
        containerTriggerCollider.Center = containerTriggerCollider.Center with
        {
            Y = defaultColliderHeight + fullLevels * colliderMoveUpOffset,
        };
    }
}
