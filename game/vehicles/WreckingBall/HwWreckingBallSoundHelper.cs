/*
 * Gives the shared sound helper the wrecking ball's engine, horn and music.
 */
namespace Haulworks.Game;

public sealed class HwWreckingBallSoundHelper()
    : HwVehicleSoundHelper(
        HwSoundsNameVehicle.WreckingBall_Drive,
        HwSoundsNameVehicle.WreckingBall_Horn,
        HwMusicName.BackgroundMusicDestruction
    )
{
    public HwWreckingBall wreckingBall { get; private set; } = null!;

    public override void Initialise(HwVehicle vehicle)
    {
        // Set before the base runs; any other vehicle type throws here.
        wreckingBall = (HwWreckingBall)vehicle;
        base.Initialise(vehicle);
    }
}
