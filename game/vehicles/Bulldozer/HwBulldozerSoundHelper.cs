namespace Haulworks.Game;

public sealed class HwBulldozerSoundHelper()
    : HwVehicleSoundHelper(HwSoundsNameVehicle.Bulldozer_Drive, HwSoundsNameVehicle.Bulldozer_Horn);
