/*
 * Makes blocks and carries them along the spawn path. SpawnBlocksOnPath gets a block from
 * SpawnTargetBlockForPath, starts its path tween and, in a continuous run, schedules its own next
 * call. When a trip ends or is cut short, OnBlockPathComplete takes the block off blocksOnPath; a
 * finished one is handed to physics and, while a vehicle is served, sent on by
 * MoveBlockTowardsVehicle. Once blocksOnPath is empty, OnPathEmptied can start a waiting vehicle's
 * run or silence the machine. SetUpSpawnPath must have run before a block travels.
 */
namespace Haulworks.Game;

public abstract partial class HwSpawningMachine
{
    protected const int BlockMaterialCount = 3;
    protected const int BlockShapeCount = 3;

    /// <summary>The seconds of one block's trip.</summary>
    public float blockPathOutOfMachineSpeed = 1.5f;

    /// <summary>Where blocks appear. They travel as its children, and the path's points are its children too.</summary>
    public required Transform blockSpawnPoint;

    /// <summary>From where the drop is measured; when null, the path's last point.</summary>
    public Transform? referenceConveryorEndPoint;

    public required Transform[] spawnPath;

    /// <summary>The seconds that the drop takes for each unit of its way.</summary>
    public float blockDropSpeedModifier = 0.05f;

    /// <summary>The seconds of the shortest drop.</summary>
    public float minBlockDropSpeed = 0.1f;

    /// <summary>
    /// By default shorter than a trip, so blocks overlap: at 0.75 against 1.5 seconds, the second
    /// sets off when half of the first one's time is gone.
    /// </summary>
    public float spawnNextBlockDelay = 0.75f;
    public Ease blockPathEase = Ease.InSine;
    public Ease blockMoveTowardsVehicleEase = Ease.Linear;
    public Transform[] decorationBlocksPositions = [];

    /// <summary>
    /// Holds a block from the start of its trip until that is finished or cut short. Blocks on
    /// their way from the path's end to the vehicle no longer count.
    /// </summary>
    private readonly List<HwBuildingBlocksBase> blocksOnPath = [];
    private Route pathPoints = null!;
    private Routine? spawnNextBlock;
    /// <summary>
    /// Set by ReadyMachineForSpawning, and cleared only after the state has left Occupied, so it is
    /// there whenever MoveBlockTowardsVehicle runs.
    /// </summary>
    private Transform? targetBlockDroppingPoint;

    public event Action? OnBlockFinishedPath;

    protected static HwBlockMaterial RandomMaterial() => (HwBlockMaterial)Dice.Range(0, BlockMaterialCount);

    protected virtual void SetUpDecorationBlocks()
    {
        if (!HwDataManager.Instance.IsTutorialCompleted)
            return;
        foreach (Transform place in decorationBlocksPositions)
            SpawnBlock(RandomMaterial(), HwBlockShape.SQUARE, place.Position);
    }

    /// <summary>
    /// Reads the points once, as local positions, because blocks travel as children of
    /// blockSpawnPoint. A point that is moved later does not change the route.
    /// </summary>
    protected virtual void SetUpSpawnPath() =>
        pathPoints = new([.. spawnPath.Select(point => point.LocalPosition)])
        {
            Facing = PathFacing.Ahead,
            LookAhead = 1,
        };

    protected virtual HwBuildingBlocksBase? SpawnTargetBlockForPath(HwBlockMaterial blockMaterial) =>
        SpawnBlock(blockMaterial, HwBlockShape.SQUARE, blockSpawnPoint.Position);

    /// <summary>A free, unpainted block at carrying size.</summary>
    protected HwBuildingBlocksBase? SpawnBlock(HwBlockMaterial material, HwBlockShape shape, Vector3 position)
    {
        HwBuildingBlocksManager manager = HwEnvironmentManager.Instance!.BuildingBlocksManager;
        if (!manager.TrySpawnBlock(machineBlockType, material, shape, Color.Black, position, out var block))
            return null;
        block.BlockTransformHelper.ScaleToHalfSizeInstantly();
        block.BlockSoundHelper.SetupEvents();
        return block;
    }

    /// <summary>Lets go of a block that a container or the crane takes on the way, which would else be pulled back.</summary>
    private static ValueTween UntilTaken(HwBuildingBlocksBase block, ValueTween move)
    {
        // Serves for one state change: LetGo removes itself, then kills the move. On a path trip
        // the kill leads through OnCutShort, so the block still leaves blocksOnPath.
        block.OnBlockStateChangedAction += LetGo;
        return move;

        void LetGo(HwBuildingBlocksBase taken)
        {
            taken.OnBlockStateChangedAction -= LetGo;
            move.Kill();
        }
    }

    private void SpawnBlockForIdleAnimation(HwBlockMaterial targetMat) =>
        SpawnBlocksOnPath(targetMat, continuosSpawning: false);

    private void SpawnBlocksOnPath(HwBlockMaterial blockMaterial, bool continuosSpawning)
    {
        if (SpawnTargetBlockForPath(blockMaterial) is not { } block)
            return;
        blocksOnPath.Add(block);
        // Kinematic and without gravity, so that physics does not pull against the tween.
        block.ObjectPhysicHelper.ModifyBlockRigidbody(
            useGravity: false,
            kinematic: true,
            AxisLocks.Rotation,
            isOnBuilding: false
        );
        block.SetParent(bDefaultParent: false, blockSpawnPoint);
        UntilTaken(block, block.Transform.TweenLocalPath(pathPoints, blockPathOutOfMachineSpeed))
            .Eased(blockPathEase)
            .OnComplete(() => OnBlockPathComplete(block, tweenKilled: false))
            .OnCutShort(() => OnBlockPathComplete(block, tweenKilled: true));

        // The delay counts from this block's start, not from its arrival.
        if (continuosSpawning)
            spawnNextBlock = InvokeHelper.Invoke(() => SpawnBlocksOnPath(blockMaterial, true), spawnNextBlockDelay);
    }

    private void StopSpawnNextBlockEnumerator() => InvokeHelper.CancelInvoke(spawnNextBlock);

    private void OnBlockPathComplete(HwBuildingBlocksBase block, bool tweenKilled)
    {
        // Done ahead of the listeners and of the count below, which must not include this block.
        blocksOnPath.Remove(block);

        // The scene's end cuts every trip short, and must not start the machine for a truck that waits.
        if (!IsActiveAndEnabled)
            return;

        // A killed trip means that the block's state has changed on the way, so its parent and
        // rigidbody are left as they are and no arrival is announced.
        if (!tweenKilled)
        {
            block.SetParent(bDefaultParent: true);
            block.ObjectPhysicHelper.ModifyBlockRigidbody(
                useGravity: true,
                kinematic: false,
                AxisLocks.None,
                isOnBuilding: false
            );
            OnBlockFinishedPath?.Invoke();
            if (CurrentState == MachineState.Occupied)
                MoveBlockTowardsVehicle(block);
        }
        if (blocksOnPath.Count == 0)
            OnPathEmptied();
    }

    private void MoveBlockTowardsVehicle(HwBuildingBlocksBase block)
    {
        Vector3 end = (referenceConveryorEndPoint ?? spawnPath[^1]).Position;
        // Takes the block's own height, so that the move is level.
        Vector3 target = targetBlockDroppingPoint!.Position with { Y = block.Transform.Position.Y };
        // Blocks are only sent towards lower z. If the target's z equals or exceeds that of the
        // end, there is no tween and the block is left to gravity.
        if (end.Z <= target.Z)
            return;
        // With the defaults, 4 units take 4 * 0.05 = 0.2 seconds, while 1 unit would take 0.05 and
        // is raised to 0.1.
        float seconds = MathF.Max(Vector3.Distance(end, target) * blockDropSpeedModifier, minBlockDropSpeed);
        UntilTaken(block, block.Transform.TweenPosition(target, seconds)).Eased(blockMoveTowardsVehicleEase);
    }
}
