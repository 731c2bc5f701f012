/*
 * Supplies the bulldozer's driving and horn sounds, and keeps the vehicle under its own type
 * before the base initialises.
 */
namespace Haulworks.Game;

public sealed class HwBulldozerSoundHelper()
    : HwVehicleSoundHelper(HwSoundsNameVehicle.Bulldozer_Drive, HwSoundsNameVehicle.Bulldozer_Horn)
{
    public HwBulldozer BulldozerVehicle { get; private set; } = null!;

    public override void Initialise(HwVehicle vehicle)
    {
        BulldozerVehicle = (HwBulldozer)vehicle;
        base.Initialise(vehicle);
    }
}
