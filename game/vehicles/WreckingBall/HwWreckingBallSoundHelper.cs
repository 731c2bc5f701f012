namespace Haulworks.Game;

public sealed class HwWreckingBallSoundHelper()
    : HwVehicleSoundHelper(
        HwSoundsNameVehicle.WreckingBall_Drive,
        HwSoundsNameVehicle.WreckingBall_Horn,
        HwMusicName.BackgroundMusicDestruction
    );
