/*
 * Supplies the water splash sound and switches the water trail; HwPuddle decides when each is
 * used.
 */
namespace Haulworks.Game;

public sealed class HwWaterPuddle() : HwPuddle(HwSoundsNameEnvironment.Water_Splash)
{
    protected override void ActivateParticle(HwVehicle vehicle) => vehicle.VehicleParticleHelper.PlayWaterTrail();

    protected override void DeactivateParticle(HwVehicle vehicle) => vehicle.VehicleParticleHelper.StopWaterTrail();
}
