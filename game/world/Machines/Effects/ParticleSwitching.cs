namespace Haulworks.Game;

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
