namespace Haulworks.Game;

public sealed class HwCraneSoundHelper()
    : HwVehicleSoundHelper(HwSoundsNameVehicle.Crane_Drive, HwSoundsNameVehicle.Crane_Horn);
