/*
 * Gives the shared vehicle sound helper the tank's engine, horn and music.
 */
namespace Haulworks.Game;

public sealed class HwTankSoundHelper()
    : HwVehicleSoundHelper(
        HwSoundsNameVehicle.Tank_Drive,
        HwSoundsNameVehicle.Tank_Horn,
        HwMusicName.BackgroundMusicDestruction
    );
