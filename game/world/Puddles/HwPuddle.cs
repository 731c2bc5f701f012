namespace Haulworks.Game;

/// <summary>Gives every vehicle in it a trail. The one that is being driven through it also splashes and changes its dirt.</summary>
public abstract class HwPuddle(string soundName) : HwMapInitialisable, ITriggerEnter, ITriggerExit, IUpdate
{
    /// <summary>Added to the dirt in each frame of driving.</summary>
    public float vehicleDirtAdjustment = 0.0025f;

    private readonly List<HwVehicle> vehiclesInPuddle = [];
    private bool playingSound;

    private static HwSoundHelper Sounds => HwEnvironmentManager.Instance!.SoundPlayer;

    public void OnTriggerEnter(Collider other)
    {
        if (other.GetVehicleComponent() is not { } vehicle || vehiclesInPuddle.Contains(vehicle))
            return;
        vehiclesInPuddle.Add(vehicle);
        ActivateParticle(vehicle);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.GetVehicleComponent() is { } vehicle && vehiclesInPuddle.Remove(vehicle))
            DeactivateParticle(vehicle);
    }

    public void Update()
    {
        // Asked afresh in each frame, so that the splash also ends when another vehicle is chosen in mid-puddle.
        HwVehicle? driven = vehiclesInPuddle.Find(static vehicle =>
            vehicle is { IsActiveVehicle: true, VehicleController.IsFollowingAgent: true }
        );
        driven?.VehicleRenderHelper.AdjustDirtyValue(vehicleDirtAdjustment);

        if (driven is not null && !playingSound)
            Sounds.PlaySound(soundName);
        else if (driven is null && playingSound)
            Sounds.StopSound(soundName);
        playingSound = driven is not null;
    }

    protected abstract void ActivateParticle(HwVehicle vehicle);

    protected abstract void DeactivateParticle(HwVehicle vehicle);
}
