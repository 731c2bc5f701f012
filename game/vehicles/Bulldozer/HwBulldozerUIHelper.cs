namespace Haulworks.Game;

public sealed class HwBulldozerUIHelper() : HwVehicleUIHelper(HwSoundsNameUI.Bulldozer_Select);
