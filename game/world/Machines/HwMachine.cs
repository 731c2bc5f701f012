namespace Haulworks.Game;

/// <summary>A station on the map, which may put on a show while the active vehicle is near.</summary>
public abstract class HwMachine : HwMapInitialisable
{
    public HwMachineIdleAnimationTrigger? idleAnimationTrigger;

    public override void Initialise()
    {
        idleAnimationTrigger?.ActiveVehicleNearby += OnActiveVehicleNearby;
        idleAnimationTrigger?.ActiveVehicleExitTrigger += OnActiveVehicleExitTrigger;
    }

    public void ToggleIdleAnimationDetection(bool on) => idleAnimationTrigger?.ToggleListenForActiveVehicle(on);

    protected override void OnDestroy()
    {
        idleAnimationTrigger?.ActiveVehicleNearby -= OnActiveVehicleNearby;
        idleAnimationTrigger?.ActiveVehicleExitTrigger -= OnActiveVehicleExitTrigger;
    }

    protected virtual void OnActiveVehicleNearby() { }

    protected virtual void OnActiveVehicleExitTrigger() { }
}
