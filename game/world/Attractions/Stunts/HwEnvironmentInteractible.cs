using System.Diagnostics.CodeAnalysis;

namespace Haulworks.Game;

/// <summary>Takes hold of the active vehicle when it drives in, plays a stunt with it and hands it back.</summary>
public abstract class HwEnvironmentInteractible : HwMapInitialisable, ITriggerEnter
{
    protected bool canInteract = true;

    protected static HwSoundHelper Sounds => HwEnvironmentManager.Instance!.SoundPlayer;

    public void OnTriggerEnter(Collider other)
    {
        if (!canInteract || !CanInteract(other, out HwVehicle? vehicle))
            return;
        canInteract = false;
        vehicle.OnEnvironmentInteractibleTriggered();
        OnVehicleEntered(vehicle);
    }

    protected virtual void OnVehicleEntered(HwVehicle vehicle) => vehicle.SetVehicleBusy();

    // A wrecking tool shares the vehicles' layer, but has no vehicle on its own object.
    private static bool CanInteract(Collider other, [NotNullWhen(true)] out HwVehicle? vehicle)
    {
        vehicle =
            other.Object.Layer == HWLayer.VehicleTriggerCol
            && other.Object.Get<HwVehicle>() is { IsActiveVehicle: true, IsBusy: false } free
                ? free
                : null;
        return vehicle is not null;
    }
}
