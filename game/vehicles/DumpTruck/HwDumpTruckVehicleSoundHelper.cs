namespace Haulworks.Game;

public sealed class HwDumpTruckVehicleSoundHelper()
    : HwVehicleSoundHelper(HwSoundsNameVehicle.DumpTruck_Drive, HwSoundsNameVehicle.DumpTruck_Horn);
