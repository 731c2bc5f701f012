/*
 * Ties a parking spot to a material and passes on the spot's events with itself as the sender, so
 * a machine with several spots learns which one, and thus which material, is meant. Initialise
 * connects the relay and is to run once, as a second call would double the events; CleanEvents
 * disconnects it.
 */
namespace Haulworks.Game;

/// <summary>A machine's parking spot, and the material that is to be had there.</summary>
public sealed class HwSpawningMachineTriggerData(HwBlockMaterial blockMaterial, HwParkingSpotTrigger targetParkingSpot)
{
    public event Action<HwSpawningMachineTriggerData, HwVehicle>? OnVehicleEntered;
    public event Action<HwSpawningMachineTriggerData, HwVehicle>? OnVehicleExited;

    public HwBlockMaterial BlockMaterial => blockMaterial;
    public HwParkingSpotTrigger TargetParkingSpot => targetParkingSpot;

    public void Initialise()
    {
        targetParkingSpot.Initialise();
        targetParkingSpot.OnVehicleParked += SendOnVehicleEnteredEvent;
        targetParkingSpot.OnVehicleExited += SendOnVehicleExitEvent;
    }

    /// <inheritdoc cref="HwParkingSpotTrigger.ToggleListenForVehicles"/>
    public void ListenForVehicles(bool on) => targetParkingSpot.ToggleListenForVehicles(on);

    public void CleanEvents()
    {
        targetParkingSpot.OnVehicleParked -= SendOnVehicleEnteredEvent;
        targetParkingSpot.OnVehicleExited -= SendOnVehicleExitEvent;
    }

    private void SendOnVehicleEnteredEvent(HwVehicle vehicle) => OnVehicleEntered?.Invoke(this, vehicle);

    /// <summary>
    /// The machine subscribes to this only for the spot whose vehicle it has admitted.
    /// </summary>
    private void SendOnVehicleExitEvent(HwVehicle vehicle) => OnVehicleExited?.Invoke(this, vehicle);
}
