/*
 * Hands the cleaning truck's drive and horn sounds to the shared vehicle helper.
 */
namespace Haulworks.Game;

public sealed class HwCleaningTruckSoundHelper()
    : HwVehicleSoundHelper(HwSoundsNameVehicle.CleaningTruck_Drive, HwSoundsNameVehicle.CleaningTruck_Horn);
