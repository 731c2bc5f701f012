namespace Haulworks.Game;

/// <summary>Makes one-shot effects anywhere on the map. They start and remove themselves, as their templates say.</summary>
public sealed class HwGeneralParticleHelper : Component
{
    public ParticleTemplate[] particles = [];

    private readonly Dictionary<HwParticleEnum, Func<ParticleEmitter>> particleDictionary = [];

    public void Initialise() => InitializeGeneralTemplates();

    /// <summary>A new effect on <paramref name="parent"/>; null for a name without a template.</summary>
    public ParticleEmitter? ShowParticleAt(HwParticleEnum name, Transform parent, float length = 1, float width = 1)
    {
        ParticleEmitter? particle = InstantiateParticleAt(name, parent, length, width);
        particle?.Object.Placed(at: Vector3.Zero);
        return particle;
    }

    /// <summary>A new effect at a world position; null for a name without a template.</summary>
    public ParticleEmitter? ShowParticleAt(HwParticleEnum name, Vector3 position, float length = 1, float width = 1)
    {
        ParticleEmitter? particle = InstantiateParticleAt(name, Transform, length, width);
        particle?.Transform.Position = position;
        return particle;
    }

    public void DestroyParticle(ParticleEmitter? particle)
    {
        if (!particle.Exists())
            return;
        particle.Stop();
        particle.Object.Destroy();
    }

    /// <summary>Stretches an effect over an area, with as many more particles as keep it equally dense.</summary>
    private static void ApplyScale(ParticleEmitter particle, float length, float width)
    {
        particle.Transform.LocalScale = new(length, width, 1);
        foreach (ParticleEmitter emitter in particle.Object.GetAllInChildren<ParticleEmitter>())
            emitter.PerSecond *= length * width;
    }

    private void InitializeGeneralTemplates()
    {
        particleDictionary.Clear();
        for (int i = 0; i < particles.Length; i++)
        {
            if (particles[i].Template is { } template)
                particleDictionary.TryAdd(particles[i].Name, template);
            else
                Log.Error($"Missing particle in EnvironmentManager's particle helper at index {i}");
        }
    }

    private ParticleEmitter? InstantiateParticleAt(HwParticleEnum name, Transform parent, float length, float width)
    {
        if (particleDictionary.GetValueOrDefault(name)?.Invoke() is not { } particle)
            return null;
        ApplyScale(particle, length, width);
        particle.Object.Spawn(parent);
        return particle;
    }
}
