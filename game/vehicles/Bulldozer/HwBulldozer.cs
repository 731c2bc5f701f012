namespace Haulworks.Game;

/// <summary>Pushes chunks out of the building area with its blade.</summary>
public sealed class HwBulldozer() : HwVehicle(HwVehicleType.Bulldozer)
{
    protected override void SetUpUIHelper()
    {
        vehicleUIHelper = new HwBulldozerUIHelper();
        base.SetUpUIHelper();
    }
}
