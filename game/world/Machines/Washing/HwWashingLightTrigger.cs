/*
 * Counts vehicles in and out, so the light changes only with the first to enter and the last to
 * leave.
 */
namespace Haulworks.Game;

/// <summary>Keeps the station's light on while any vehicle is inside.</summary>
public sealed class HwWashingLightTrigger : Component, ITriggerEnter, ITriggerExit
{
    public required HwParticlePlayer particlePlayer;

    private int vehicleNumInWashingMachine;

    public void OnTriggerEnter(Collider other)
    {
        // The old count is compared: the first vehicle finds 0 and lights up, a second finds 1 and
        // changes nothing. Other colliders fail the first test and are not counted.
        if (other.GetVehicleComponent() is not null && vehicleNumInWashingMachine++ == 0)
            particlePlayer.Play(HwParticleEnum.WashingStation_Light);
    }

    public void OnTriggerExit(Collider other)
    {
        // The new count is compared: of two vehicles, the first to leave makes it 1, the second 0,
        // which ends the light.
        if (other.GetVehicleComponent() is not null && --vehicleNumInWashingMachine == 0)
            particlePlayer.Stop(HwParticleEnum.WashingStation_Light);
    }
}
