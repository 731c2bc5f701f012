/*
 * Cleans the vehicles in its trigger, and runs its clip and particles while there are any.
 * Entering and activation lead to OnVehicleParked, leaving and deactivation to OnVehicleExited;
 * these two keep vehiclesInPoint, from which Update takes the vehicles to clean. The effects
 * switch only when that list gains its first vehicle or loses its last. Initialise has to supply
 * both players before a vehicle enters.
 */
namespace Haulworks.Game;

/// <summary>One stage of the wash. A vehicle that is given up inside it is not washed until it is chosen again.</summary>
public sealed class HwWashingStationPoint : Component, ITriggerEnter, ITriggerExit, IUpdate
{
    /// <summary>Its part of the station's animation.</summary>
    public required Clip animationClip;

    /// <summary>Added to each vehicle's dirt in every frame.</summary>
    public float vehicleDirtyValueModfier = -0.01f;

    public HwParticleEnum[] targetParticleNames = [];

    private readonly List<HwVehicle> vehiclesInPoint = [];
    private ClipPlayer machineAnimation = null!;
    private HwParticlePlayer machineParticlePlayer = null!;
    private bool showingEffects;

    public event Action? StartedPlayingAnimation;

    public void Initialise(ClipPlayer animation, HwParticlePlayer particlePlayer) =>
        (machineAnimation, machineParticlePlayer) = (animation, particlePlayer);

    public void OnTriggerEnter(Collider other)
    {
        if (other.GetVehicleComponent() is not { } vehicle)
            return;
        // Removing the handlers first keeps them from being attached twice if the vehicle enters
        // again without an exit.
        CleanVehicleListeners(vehicle);
        vehicle.OnVehicleActivated += OnVehicleParked;
        vehicle.OnVehicleDeactivated += OnVehicleExited;
        OnVehicleParked(vehicle);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.GetVehicleComponent() is not { } vehicle)
            return;
        CleanVehicleListeners(vehicle);
        OnVehicleExited(vehicle);
    }

    public void Update()
    {
        foreach (HwVehicle vehicle in vehiclesInPoint)
            vehicle.VehicleRenderHelper.AdjustDirtyValue(vehicleDirtyValueModfier);
    }

    protected override void OnDestroy() => vehiclesInPoint.ForEach(CleanVehicleListeners);

    private void OnVehicleParked(HwVehicle vehicle)
    {
        // Activation can report a vehicle that is already listed. A second entry would double its
        // cleaning and outlast a single Remove.
        if (!vehiclesInPoint.Contains(vehicle))
            vehiclesInPoint.Add(vehicle);
        if (!showingEffects)
            ToggleEffects(true);
    }

    /// <summary>
    /// After a deactivation the handlers stay attached, so activating the vehicle inside brings it
    /// back; OnTriggerExit detaches them before it calls this.
    /// </summary>
    private void OnVehicleExited(HwVehicle vehicle)
    {
        vehiclesInPoint.Remove(vehicle);
        if (vehiclesInPoint.Count == 0 && showingEffects)
            ToggleEffects(false);
    }

    private void ToggleEffects(bool on)
    {
        if (on)
        {
            // Raised before the clip starts, because the station may answer by stopping the whole
            // player, which would end this clip too.
            StartedPlayingAnimation?.Invoke();
            machineAnimation.Blend(animationClip.Name);
        }
        else
            machineAnimation.Stop(animationClip.Name);
        machineParticlePlayer.Toggle(on, targetParticleNames);
        showingEffects = on;
    }

    private void CleanVehicleListeners(HwVehicle vehicle)
    {
        vehicle.OnVehicleActivated -= OnVehicleParked;
        vehicle.OnVehicleDeactivated -= OnVehicleExited;
    }
}
