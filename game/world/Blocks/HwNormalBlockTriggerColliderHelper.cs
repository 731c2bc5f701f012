/*
 * Turns lasting vehicle contact into a one-tile slide of a block stack. Initialise subscribes to
 * the contact events of the vehicles, and OnDestroy undoes that. Entering contact resets
 * currentPushTime, and staying in contact builds it up until TrySnapToNeighbouringTile is tried.
 */
namespace Haulworks.Game;

/// <summary>Lets a vehicle that keeps pressing against the lowest block of a stack push that stack one tile on.</summary>
public sealed class HwNormalBlockTriggerColliderHelper : Component
{
    // A little under the cosine of 45 degrees, so that a diagonal push goes along the rows.
    private const float AlongRows = 0.7f;

    public float pushBlockDurationMin = 0.4f;
    public float pushBlockMinAcceleration = 20;

    private HwBuildingBlocksBase buildingBlock = null!;
    private Collider triggerCollider = null!;
    /// <summary>
    /// Kept so that OnDestroy unsubscribes from the same vehicles; while empty, its loop does
    /// nothing.
    /// </summary>
    private HwVehicle[] vehicles = [];
    private float currentPushTime;

    public void Initialise(HwBuildingBlocksBase buildingBlock)
    {
        this.buildingBlock = buildingBlock;
        triggerCollider = Object.Require<Collider>();
        triggerCollider.IsTrigger = true;
        vehicles = HwVehiclesManager.Instance!.Vehicles;
        foreach (HwVehicle vehicle in vehicles)
        {
            vehicle.VehicleTriggerColHelper.OnContactEnterVehicleAction += VehicleTriggerEnter;
            vehicle.VehicleTriggerColHelper.OnContactStayVehicleAction += VehicleTriggerStay;
        }
    }

    protected override void OnDestroy()
    {
        foreach (HwVehicle vehicle in vehicles)
        {
            vehicle.VehicleTriggerColHelper.OnContactEnterVehicleAction -= VehicleTriggerEnter;
            vehicle.VehicleTriggerColHelper.OnContactStayVehicleAction -= VehicleTriggerStay;
        }
    }

    private static (int Row, int Line) GetVehiclePushDirection(HwVehicle vehicle)
    {
        Transform grid = HwGridManager.BuildingCornerHelper.Transform;
        // Measured in the grid corner's own axes, so a rotated grid still gives rows and lines. A
        // heading of (0.6, 0, 0.8) gives (0, 1), while an exact diagonal, with X about 0.707,
        // gives (1, 0).
        Vector3 heading = grid.InverseTransformDirection(vehicle.Transform.Forward);
        return heading.X is > AlongRows or <= -AlongRows ? (MathF.Sign(heading.X), 0) : (0, MathF.Sign(heading.Z));
    }

    /// <summary>
    /// The events report a vehicle's contact with other colliders too, so the collider must be
    /// matched first.
    /// </summary>
    private bool IsFootOfStack(Collider touched) =>
        touched == triggerCollider && buildingBlock.IsInGridArea && IsFirstOneOnCurrentTile();

    private bool IsFirstOneOnCurrentTile() =>
        buildingBlock.BlockTransformHelper.TryGetBlockLevel(out int level) && level == 0;

    private void VehicleTriggerEnter(Collider collider, HwVehicle vehicle)
    {
        if (IsFootOfStack(collider))
            currentPushTime = 0;
    }

    private void VehicleTriggerStay(Collider collider, HwVehicle vehicle)
    {
        if (
            !IsFootOfStack(collider)
            || !buildingBlock.BlockTransformHelper.IsPushable
            || vehicle.VehicleController.GetCurrentAcceleration() < pushBlockMinAcceleration
        )
            return;

        // Weaker pushes return above without adding time, but keep what has built up. With a
        // physics step of 0.02 s, the default 0.4 s takes about 20 calls.
        currentPushTime += Time.PhysicsStep;
        if (currentPushTime < pushBlockDurationMin)
            return;

        // Cleared before the attempt, so a blocked push must build up in full again before the
        // next try.
        currentPushTime = 0;
        (int offsetRow, int offsetLine) = GetVehiclePushDirection(vehicle);
        if (!buildingBlock.BlockTransformHelper.TrySnapToNeighbouringTile(offsetRow, offsetLine))
            return;

        vehicle.OnPushBlocksInGrid(HwBlockTransformHelper.MoveInGridDuration);
        // One push can move several stacks in line, so neighbours are worked out again for all
        // blocks, not just this one.
        HwEnvironmentManager.Instance!.BuildingBlocksManager.DestructionModeHelper.SetAllBlocksNeighbours();
    }
}
