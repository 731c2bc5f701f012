/*
 * Plays the idle clip and the light particles while the active vehicle is near, and stops both
 * when it leaves. The base class calls the two protected overrides through the trigger events it
 * subscribes to in its Initialise, so the override here has to keep calling base.Initialise.
 */
namespace Haulworks.Game;

/// <summary>Opens up and switches its lights on for the active vehicle.</summary>
public sealed class HwGarage : HwMachine
{
    public const string IdleClip = "Idle01";

    public required ClipPlayer garageAnimation;
    public required HwInteractionOnHitPlayer garageBoxAnimationPlayer;
    public required HwParticlePlayer lightParticlePlayer;

    public override void Initialise()
    {
        base.Initialise();
        garageBoxAnimationPlayer.Initialise();
        lightParticlePlayer.Initialise();
    }

    public void PlayLights() => lightParticlePlayer.PlayAll();

    public void StopLights() => lightParticlePlayer.StopAll(deactivateObject: true);

    protected override void OnActiveVehicleNearby()
    {
        garageAnimation.Play(IdleClip);
        PlayLights();
    }

    protected override void OnActiveVehicleExitTrigger()
    {
        garageAnimation.Stop(IdleClip);
        StopLights();
    }
}
