namespace Haulworks.Game;

public sealed class HwDumpTruckUIHelper() : HwVehicleUIHelper(HwSoundsNameUI.DumpTruck_Select);
