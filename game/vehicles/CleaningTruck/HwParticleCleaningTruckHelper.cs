/*
 * Starts and stops the cleaning truck's particle effects by name through the inherited Play and
 * Stop. The left and right sprays go as a pair, the disc spray and the vacuum each by itself.
 */
using static Haulworks.Game.HwParticleEnum;

namespace Haulworks.Game;

public sealed class HwParticleCleaningTruckHelper : HwParticleVehicleHelper
{
    public HwCleaningTruck cleanTruckVehicle { get; private set; } = null!;

    public override void Initialise(HwVehicle vehicle)
    {
        // Set before the base call, so that a vehicle of another type throws before the shared
        // set-up begins.
        cleanTruckVehicle = (HwCleaningTruck)vehicle;
        base.Initialise(vehicle);
    }

    public void PlaySprays()
    {
        Play(Vehicle_CleaningTruck_Spray_Left);
        Play(Vehicle_CleaningTruck_Spray_Right);
    }

    public void StopSprays()
    {
        Stop(Vehicle_CleaningTruck_Spray_Left);
        Stop(Vehicle_CleaningTruck_Spray_Right);
    }

    public void PlayDiscSprays() => Play(Vehicle_CleaningTruck_DiscSpray_Combined);

    public void StopDiscSprays() => Stop(Vehicle_CleaningTruck_DiscSpray_Combined);

    public void PlayVacuumParticle() => Play(Vehicle_CleaningTruck_Vacuum);

    public void StopVacuumParticle() => Stop(Vehicle_CleaningTruck_Vacuum);
}
