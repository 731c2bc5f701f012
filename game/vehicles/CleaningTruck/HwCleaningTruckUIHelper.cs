namespace Haulworks.Game;

public sealed class HwCleaningTruckUIHelper() : HwVehicleUIHelper(HwSoundsNameUI.CleaningTruck_Select);
