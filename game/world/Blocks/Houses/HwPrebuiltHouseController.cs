namespace Haulworks.Game;

/// <summary>Gives an empty map something to knock down.</summary>
public sealed class HwPrebuiltHouseController : Component
{
    public required HwPrebuiltHouse lowEndDevicesHouse;
    public required HwPrebuiltHouse normalHouse;

    /// <summary>Builds the house that suits the device, and saves the map.</summary>
    public void BuildPrebuiltHouseForDevice()
    {
        (QualityHelper.DeviceQuality == DeviceQualities.Low ? lowEndDevicesHouse : normalHouse).SetupBuildingBlocks();
        HwGridManager.Instance!.SaveGridData();
    }
}
