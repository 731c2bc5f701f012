/*
 * Supplies the dump truck's drive and horn sounds to the shared helper; Initialise throws for any
 * other kind of vehicle.
 */
namespace Haulworks.Game;

public sealed class HwDumpTruckVehicleSoundHelper()
    : HwVehicleSoundHelper(HwSoundsNameVehicle.DumpTruck_Drive, HwSoundsNameVehicle.DumpTruck_Horn)
{
    public HwDumpTruck DumpVehicle { get; private set; } = null!;

    public override void Initialise(HwVehicle vehicle)
    {
        DumpVehicle = (HwDumpTruck)vehicle;
        base.Initialise(vehicle);
    }
}
