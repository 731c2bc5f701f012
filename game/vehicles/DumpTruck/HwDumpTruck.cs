namespace Haulworks.Game;

/// <summary>Carries blocks from the machines to the building area.</summary>
public sealed class HwDumpTruck() : HwVehicle(HwVehicleType.DumpTruck)
{
    protected override void SetUpUIHelper()
    {
        vehicleUIHelper = new HwDumpTruckUIHelper();
        base.SetUpUIHelper();
    }
}
