/*
 * Turns collider contacts into two events, one for the active vehicle coming near and one for its
 * leaving. It remembers one vehicle at a time and listens to that vehicle's deactivation, which
 * takes the same exit path as driving out. Entries are ignored until listening is switched on, as
 * the flag starts false.
 */
namespace Haulworks.Game;

/// <summary>The ground round a machine. Choosing another vehicle counts as leaving it.</summary>
public sealed class HwMachineIdleAnimationTrigger : Component, ITriggerEnter, ITriggerExit
{
    private bool listenForActiveVehicle;
    private HwVehicle? vehicleOnTrigger;

    public event Action? ActiveVehicleNearby;
    public event Action? ActiveVehicleExitTrigger;

    public void ToggleListenForActiveVehicle(bool on) => listenForActiveVehicle = on;

    public void OnTriggerEnter(Collider other)
    {
        if (!listenForActiveVehicle || other.GetVehicleComponent() is not { IsActiveVehicle: true } vehicle)
            return;
        // Drops the old subscription first. A second collider of the same vehicle would otherwise
        // add the handler twice, and one deactivation would then raise the exit event twice.
        ForgetVehicle();
        vehicleOnTrigger = vehicle;
        vehicle.OnVehicleDeactivated += OnVehicleExitedTrigger;
        ActiveVehicleNearby?.Invoke();
    }

    public void OnTriggerExit(Collider other)
    {
        if (listenForActiveVehicle && other.GetVehicleComponent() is { } vehicle && vehicle == vehicleOnTrigger)
            OnVehicleExitedTrigger(vehicle);
    }

    protected override void OnDestroy() => ForgetVehicle();

    private void OnVehicleExitedTrigger(HwVehicle vehicle)
    {
        ForgetVehicle();
        ActiveVehicleExitTrigger?.Invoke();
    }

    private void ForgetVehicle()
    {
        vehicleOnTrigger?.OnVehicleDeactivated -= OnVehicleExitedTrigger;
        vehicleOnTrigger = null;
    }
}
