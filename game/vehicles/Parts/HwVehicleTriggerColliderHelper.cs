/*
 * Filters the trigger's contacts and hands those that pass, with the vehicle, to subscribers.
 * Enter and stay share Report, which tests the vehicle's state anew at each contact.
 */
namespace Haulworks.Game;

/// <summary>Passes on what the vehicle's trigger meets, but only while the child is driving that vehicle.</summary>
public sealed class HwVehicleTriggerColliderHelper : Component, ITriggerEnter, ITriggerStay
{
    private HwVehicle? vehicle;

    public event Action<Collider, HwVehicle>? OnContactEnterVehicleAction;
    public event Action<Collider, HwVehicle>? OnContactStayVehicleAction;

    public void Initialise(HwVehicle vehicle) => this.vehicle = vehicle;

    public void OnTriggerEnter(Collider other) => Report(OnContactEnterVehicleAction, other);

    public void OnTriggerStay(Collider other) => Report(OnContactStayVehicleAction, other);

    private void Report(Action<Collider, HwVehicle>? notice, Collider other)
    {
        // A vehicle not yet set fails the test too. An object touched at a standstill raises no
        // enter notice, but its stay contacts are passed on once the vehicle moves.
        if (vehicle is { IsActiveVehicle: true, VehicleController.IsMoving: true })
            notice?.Invoke(other, vehicle);
    }
}
