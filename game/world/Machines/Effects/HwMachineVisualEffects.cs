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

internal static class ParticleSwitching
{
    /// <summary>Plays the effects as they stand, or clears and deactivates them.</summary>
    public static void Toggle(this HwParticlePlayer player, bool on, params ReadOnlySpan<HwParticleEnum> names)
    {
        foreach (HwParticleEnum name in names)
        {
            if (on)
                player.Play(name);
            else
                player.Stop(name);
        }
    }
}
