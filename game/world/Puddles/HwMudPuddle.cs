/*
 * Supplies the mud splash sound and switches the mud trail; HwPuddle decides when each is used.
 */
namespace Haulworks.Game;

public sealed class HwMudPuddle() : HwPuddle(HwSoundsNameEnvironment.Mud_Splash)
{
    protected override void ActivateParticle(HwVehicle vehicle) => vehicle.VehicleParticleHelper.PlayMudTrail();

    protected override void DeactivateParticle(HwVehicle vehicle) => vehicle.VehicleParticleHelper.StopMudTrail();
}
