namespace Haulworks.Game;

/// <summary>The flow of a child's first game.</summary>
public sealed class HwTutorialGameFlowController : HwGameFlowController
{
    /// <summary>Of two places for one vehicle the later counts. A vehicle with none stays where it is.</summary>
    public required HwTutorialTruckLocation[] haulworksLocation;

    protected override void ModifyWorld()
    {
        foreach (HwVehicle vehicle in HwVehiclesManager.Instance!.Vehicles)
        {
            vehicle.ToggleTouch(false);
            SetVehicleLocation(vehicle);
            SetSpecialVehiclesArm(vehicle);
        }
    }

    private static void SetSpecialVehiclesArm(HwVehicle vehicle) =>
        (vehicle as HwCrane)?.RotateArmToBackwardDirection();

    private void SetVehicleLocation(HwVehicle vehicle)
    {
        if (Array.FindLast(haulworksLocation, place => place.VehicleType == vehicle.GetVehicleType) is { } start)
            (vehicle.Transform.Position, vehicle.Transform.Rotation) = (
                start.Transform.Position,
                start.Transform.Rotation
            );
    }
}
