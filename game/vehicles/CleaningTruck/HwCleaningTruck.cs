namespace Haulworks.Game;

/// <summary>Sucks up chunks and makes new walls of them.</summary>
public sealed class HwCleaningTruck() : HwVehicle(HwVehicleType.CleaningTruck)
{
    protected override void SetUpUIHelper()
    {
        vehicleUIHelper = new HwCleaningTruckUIHelper();
        base.SetUpUIHelper();
    }
}
