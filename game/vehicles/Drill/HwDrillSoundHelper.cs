/*
 * Hands the drill's drive, horn and music names to the base class.
 */
namespace Haulworks.Game;

public sealed class HwDrillSoundHelper()
    : HwVehicleSoundHelper(
        HwSoundsNameVehicle.Drill_Drive,
        HwSoundsNameVehicle.Drill_Horn,
        HwMusicName.BackgroundMusicDestruction
    );
