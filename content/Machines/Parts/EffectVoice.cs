using Haulworks.Game;

namespace Haulworks.Content;

/// <summary>The voice of a machine whose behaviour plays no sound: each of its sounds goes with one of its effects.</summary>
internal sealed class EffectVoice : HwSoundHelper
{
    private const float FadeOut = 0.3f;

    /// <summary>Has a sound start when the effect is switched on, and fade when that is switched off.</summary>
    public ParticleEmitter Accompany(ParticleEmitter effect, string sound) =>
        effect.Meanwhile(() => Start(sound), () => Stop(sound));

    protected override void OnStart() => Initialise();

    private void Start(string sound)
    {
        // One that is still fading would keep it from starting.
        StopSound(sound);
        PlaySound(sound, Transform.Position);
    }

    private void Stop(string sound)
    {
        if (IsActiveAndEnabled)
            StopSound(sound, FadeOut);
    }
}
