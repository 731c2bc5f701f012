namespace Haulworks.Game;

/// <summary>An effect as a scene offers it: its name, what makes it, and where it goes.</summary>
/// <param name="template">Makes a fresh effect that is not yet in a scene.</param>
/// <param name="sceneTransform">What the effect is put beneath; null for its player's own object.</param>
public class ParticleTemplate(HwParticleEnum name, Func<ParticleEmitter>? template, Transform? sceneTransform = null)
{
    public HwParticleEnum Name => name;
    public Func<ParticleEmitter>? Template => template;
    public Transform? SceneTransform => sceneTransform;
}
