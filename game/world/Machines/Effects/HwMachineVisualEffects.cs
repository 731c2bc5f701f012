/*
 * Switches a machine's flashing light and its top and bottom light particles on and off together.
 * Initialise stores the sound helper for derived classes and prepares the light and the particle
 * player, so it comes before any start or stop. Derived classes extend the virtual start and stop
 * with effects of their own; the start here raises OnEffectsStarted last, when light and particles
 * have already been switched on.
 */
namespace Haulworks.Game;

/// <summary>What every working machine shows: a flashing light, and the glow of its lamps.</summary>
public abstract class HwMachineVisualEffects : Component
{
    public required HwFlashingLight flashingLight;
    public required HwParticlePlayer machineParticlePlayer;

    protected HwSoundHelper effectsSoundHelper = null!;

    public event Action? OnEffectsStarted;

    public virtual void Initialise(HwSoundHelper soundHelper)
    {
        effectsSoundHelper = soundHelper;
        flashingLight.Initialise();
        machineParticlePlayer.Initialise();
    }

    public virtual void StartPlayingEffects()
    {
        ToggleFlashingLights(true);
        ToggleLightParticles(true);
        SendEffectsStartedEvent();
    }

    public virtual void StopPlayingEffects()
    {
        ToggleFlashingLights(false);
        ToggleLightParticles(false);
    }

    public void ToggleFlashingLights(bool on)
    {
        if (on)
            flashingLight.StartFlashing();
        else
            flashingLight.StopFlashing();
    }

    public void ToggleLightParticles(bool on) =>
        machineParticlePlayer.Toggle(on, HwParticleEnum.Machine_TopLight, HwParticleEnum.Machine_BottomLight);

    public void SendEffectsStartedEvent() => OnEffectsStarted?.Invoke();
}
