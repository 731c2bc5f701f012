namespace Haulworks.Game;

/// <summary>The dump truck has no effects of its own beyond every vehicle's.</summary>
public sealed class HwParticleDumpTruckHelper : HwParticleVehicleHelper
{
    public HwDumpTruck dumpTruckVehicle { get; private set; } = null!;

    public override void Initialise(HwVehicle vehicle)
    {
        dumpTruckVehicle = (HwDumpTruck)vehicle;
        base.Initialise(vehicle);
    }
}
