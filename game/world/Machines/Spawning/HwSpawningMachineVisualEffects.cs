/*
 * Runs the belt along with the inherited effects, and steps through the idle show. RequestBlock
 * restarts the effects for one point, sends the spawner there and raises NeedBlockForSpawning.
 * When the machine announces the block's arrival through OnBlockFinishedPath, OnBlockSpawnComplete
 * advances the counters and schedules the next request or ends the show. SetSpawningMachine must
 * be called before a show, which also needs at least one point.
 */
namespace Haulworks.Game;

/// <summary>A spawning machine's belt and lights, and its idle show: a sample block at each of a few places.</summary>
public abstract class HwSpawningMachineVisualEffects : HwMachineVisualEffects
{
    public required HwConveyorBelt conveyorBelt;
    public required IdleAnimationPoint[] idleAnimationPoints;

    /// <summary>At each point.</summary>
    public int totalBlocksToSpawnForIdleAnimation = 1;

    /// <summary>
    /// With 3 points, 2 blocks at each and 2 loops, a show takes 3 * 2 * 2 = 12 blocks.
    /// </summary>
    public int idleAnimationLoops = 1;
    public float delayBetweenIdleAnimationPoints = 0.75f;

    protected HwBlockMaterial targetMaterial;

    private int curIdleAnimationIndex;
    private int curTotalBlocksSpawned;
    private int curTotalAnimationLoops;
    private HwSpawningMachine? spawningMachine;
    private Routine? idleAnimationEnumerator;

    public event Action<HwBlockMaterial>? NeedBlockForSpawning;

    public override void Initialise(HwSoundHelper soundHelper)
    {
        base.Initialise(soundHelper);
        conveyorBelt.Initialise(soundHelper);
    }

    public void SetSpawningMachine(HwSpawningMachine machine) => spawningMachine = machine;

    public void SetTargetBlockMaterial(HwBlockMaterial blockMaterial) => targetMaterial = blockMaterial;

    public override void StartPlayingEffects()
    {
        conveyorBelt.MoveConveyorBelt();
        base.StartPlayingEffects();
    }

    public override void StopPlayingEffects()
    {
        conveyorBelt.StopConveyorBelt();
        base.StopPlayingEffects();
    }

    public virtual void PlayIdleAnimation()
    {
        RequestBlock(idleAnimationPoints[curIdleAnimationIndex]);
        spawningMachine!.OnBlockFinishedPath += OnBlockSpawnComplete;
    }

    /// <summary>
    /// Also called from within once the loops are used up. The machine's state is not touched then:
    /// it stays Idling, which keeps a new show from starting until the machine itself leaves that
    /// state.
    /// </summary>
    public virtual void StopIdleAnimation()
    {
        LeaveShow();
        StopPlayingEffects();
        (curIdleAnimationIndex, curTotalAnimationLoops) = (0, 0);
    }

    protected override void OnDestroy() => LeaveShow();

    private void LeaveShow()
    {
        InvokeHelper.CancelInvoke(idleAnimationEnumerator);
        spawningMachine?.OnBlockFinishedPath -= OnBlockSpawnComplete;
    }

    private void RequestBlock(IdleAnimationPoint animationPoint)
    {
        // The old effects end before targetMaterial changes and the new ones start after it,
        // because a subclass may pick what it shows, and cleans up, by its current round.
        StopPlayingEffects();
        targetMaterial = animationPoint.TargetBlockMaterial;
        StartPlayingEffects();
        spawningMachine!.MoveSpawner(animationPoint.SpawnerPosition);
        NeedBlockForSpawning?.Invoke(targetMaterial);
    }

    private void OnBlockSpawnComplete()
    {
        if (++curTotalBlocksSpawned >= totalBlocksToSpawnForIdleAnimation)
        {
            curTotalBlocksSpawned = 0;
            // With 3 points the index runs 0, 1, 2, 0, and the return to 0 completes a loop. The
            // loop counter is raised only then, as && skips it at other points.
            curIdleAnimationIndex = (curIdleAnimationIndex + 1) % idleAnimationPoints.Length;
            if (curIdleAnimationIndex == 0 && ++curTotalAnimationLoops >= idleAnimationLoops)
            {
                StopIdleAnimation();
                return;
            }
        }
        // Cancelling first leaves one pending request at most.
        InvokeHelper.CancelInvoke(idleAnimationEnumerator);
        idleAnimationEnumerator = InvokeHelper.Invoke(
            RequestBlock,
            idleAnimationPoints[curIdleAnimationIndex],
            delayBetweenIdleAnimationPoints
        );
    }

    /// <param name="SpawnerPosition">The world position with which the spawner lines up.</param>
    public sealed record IdleAnimationPoint(Vector3 SpawnerPosition, HwBlockMaterial TargetBlockMaterial);
}
