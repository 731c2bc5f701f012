/*
 * Empties a container by sliding its blocks along local z to the dumping point.
 * PlayDumpingAnimation freezes each block and starts one tween for it; each tween's end frees its
 * block and adds to a shared count. When the count reaches the number of tweens, the state is
 * cleared and OnDumpingAnimationComplete is raised. An empty list starts no tween and so raises no
 * event.
 */
namespace Haulworks.Game;

/// <summary>Slides blocks off the back of a container, all at one pace, and sets each free as it arrives.</summary>
/// <param name="minimumDumpingSpeed">Seconds for each unit of distance.</param>
public sealed class HwDumpingAnimation(
    Transform targetDumpingPoint,
    float minimumDumpingSpeed,
    bool disableBlockCollisionOnDump,
    Ease dumpingEase
)
{
    private readonly List<Tween> blockSequence = [];
    private int totalBlocksDropped;

    public event Action? OnDumpingAnimationComplete;

    public void PlayDumpingAnimation(List<HwBuildingBlocksBase> blocksInPoints)
    {
        float depth = targetDumpingPoint.LocalPosition.Z;
        foreach (HwBuildingBlocksBase block in blocksInPoints)
        {
            Tween.KillAll(block.Transform);
            SetLoose(block, false);
            Vector3 start = block.Transform.LocalPosition;
            // Time grows with distance, which gives every block the same pace: at 0.5, a block 4
            // units away takes 2 seconds and one 2 units away takes 1.
            blockSequence.Add(
                block
                    .Transform.TweenLocalPosition(start with { Z = depth }, minimumDumpingSpeed * (start.Z - depth))
                    .Eased(dumpingEase)
                    .OnComplete(() => OnBlockReachedPoint(block))
            );
        }
    }

    public void Dispose()
    {
        OnDumpingAnimationComplete = null;
        blockSequence.ForEach(slide => slide.Kill());
    }

    private void OnBlockReachedPoint(HwBuildingBlocksBase block)
    {
        // Unparented first, so that the free block does not follow the container as it lowers.
        block.Transform.SetParent(null);
        block.ObjectRaycastHelper?.ToggleTriggerCollider(true);
        SetLoose(block, true);
        block.ChangeBlockState(BlockState.Available);

        // With three blocks, the counts 1 and 2 return here and 3 goes on.
        if (++totalBlocksDropped < blockSequence.Count)
            return;
        // Reset before the event, so that a handler finds this ready for another dump.
        totalBlocksDropped = 0;
        blockSequence.Clear();
        OnDumpingAnimationComplete?.Invoke();
    }

    /// <summary>
    /// False freezes the block so that physics does not fight its tween; true hands it back to
    /// gravity.
    /// </summary>
    private void SetLoose(HwBuildingBlocksBase block, bool loose)
    {
        if (disableBlockCollisionOnDump)
            block.ObjectPhysicHelper.ToggleRigidbodyCollisionDetection(loose);
        block.ObjectPhysicHelper.ModifyBlockRigidbody(
            useGravity: loose,
            kinematic: !loose,
            AxisLocks.None,
            isOnBuilding: false
        );
    }
}
