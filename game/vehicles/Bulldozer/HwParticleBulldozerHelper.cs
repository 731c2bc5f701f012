namespace Haulworks.Game;

/// <summary>The blade's dust is shown by the environment, so the bulldozer has only every vehicle's effects.</summary>
public sealed class HwParticleBulldozerHelper : HwParticleVehicleHelper
{
    public HwBulldozer bulldozerVehicle { get; private set; } = null!;

    public override void Initialise(HwVehicle vehicle)
    {
        bulldozerVehicle = (HwBulldozer)vehicle;
        base.Initialise(vehicle);
    }
}
