/*
 * Takes blocks that enter the bed's trigger and passes them to the slots, and supplies the raise
 * and lower clips for the shared container logic. The slots object made in
 * InitialiseContainerPoints must exist before the filling mode or the tutorial set-up is used.
 */
namespace Haulworks.Game;

/// <summary>The dump truck's bed. The box trigger on its object catches the blocks that a machine drops.</summary>
public sealed class HwDumpTruckContainer : HwVehicleStorageContainer, ITriggerEnter
{
    private HwDumpTruckContainerPoints dumpTruckContainerPoints = null!;

    public override void Initialise(HwVehicle tkVehicle)
    {
        base.Initialise(tkVehicle);
        HwAnimationPlayer clips = vehicle.VehicleAnimationPlayer;
        // Lengths are in seconds; a model without the clip leaves -1 in the field.
        clips.TryGetClipLength(HwAnimationVehicleName.DumpTruck_Lower, out lowerAnimationTime);
        clips.TryGetClipLength(HwAnimationVehicleName.DumpTruck_Raise, out raisedAnimationTime);
    }

    public void ToggleFillingMode(bool on) => dumpTruckContainerPoints.ToggleContainerPoints(on);

    public void SetUpForTutorial() => dumpTruckContainerPoints.SetPrePlacedBlocksForTutorial();

    public void OnTriggerEnter(Collider other)
    {
        // The collider may sit on a child of the block, so the block is looked for up the parents,
        // and only after the cheaper tests for room and layer.
        if (
            !IsFull()
            && other.Object.Layer == HWLayer.BlockTriggerCol
            && other.Object.GetInParents<HwBuildingBlocksBase>() is { GetBlockState: BlockState.Available } block
        )
            AddBlockToContainerPoint(block);
    }

    protected override void InitialiseContainerPoints()
    {
        // One object in two fields: the shared code uses the general one, while this class needs
        // the trigger and tutorial methods of its own type.
        containerPoints = dumpTruckContainerPoints = new(storagePoints, Transform, Object.Require<BoxCollider>());
        containerPoints.OnAllPointsFull += SendOnContainerFullEvent;
    }

    protected override void PlayRaisingContainerAnimation() =>
        vehicle.VehicleAnimationPlayer.PlayBlend(HwAnimationVehicleName.DumpTruck_Raise);

    protected override void PlayLoweringContainerAnimation() =>
        vehicle.VehicleAnimationPlayer.PlayBlend(HwAnimationVehicleName.DumpTruck_Lower);
}
