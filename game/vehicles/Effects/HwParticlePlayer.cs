namespace Haulworks.Game;

/// <summary>Keeps one instance of each of an object's effects, and plays and stops them by name.</summary>
public class HwParticlePlayer : Component
{
    /// <summary>The main effect, which goes by <see cref="HwParticleEnum.Default"/> whatever its record says.</summary>
    public ParticleTemplate? defaultParticleTemplate;

    public ParticleTemplate[] particleTemplates = [];

    private readonly Dictionary<HwParticleEnum, ParticleEmitter> particleDictionary = [];
    private ParticleEmitter? defaultParticle;
    private bool initialised;

    /// <summary>Makes the instances, switched off. Later calls do nothing.</summary>
    public virtual void Initialise()
    {
        if (initialised)
            return;
        if (defaultParticleTemplate is not null)
            AddParticle(HwParticleEnum.Default, defaultParticleTemplate);
        defaultParticle = GetParticleObject(HwParticleEnum.Default);
        foreach (ParticleTemplate record in particleTemplates)
            AddParticle(record.Name, record);
        initialised = true;
    }

    /// <summary>Plays the main effect from its resting place.</summary>
    public void Play()
    {
        if (defaultParticle.Exists())
            defaultParticle.Transform.LocalPosition = Vector3.Zero;
        Play(localEularAngle: Vector3.Zero, scale: Vector3.One);
    }

    public void Play(
        Vector3? position = null,
        Vector3? localEularAngle = null,
        Vector3? scale = null,
        Color? colour = null
    ) => Play(HwParticleEnum.Default, position, localEularAngle, scale, colour);

    /// <summary>Plays an effect, if the player has it. What is not given stays as it was at the last play.</summary>
    public void Play(
        HwParticleEnum name,
        Vector3? position = null,
        Vector3? localEularAngle = null,
        Vector3? scale = null,
        Color? colour = null
    )
    {
        if (!particleDictionary.TryGetValue(name, out ParticleEmitter? particle))
            return;
        if (particle.IsDestroyed)
        {
            Log.Error($"{name} is missing for {Object.Name}");
            return;
        }

        if (position is not null)
            particle.Transform.Position = position.Value;
        if (localEularAngle is not null)
            particle.Transform.LocalEulerAngles = localEularAngle.Value;
        if (scale is not null)
            particle.Transform.LocalScale = scale.Value;
        if (colour is not null)
            particle.StartColor = colour.Value;
        particle.Object.Active = true;
        particle.Play();
    }

    public void PlayAll()
    {
        Play();
        foreach (ParticleTemplate record in particleTemplates)
            Play(record.Name);
    }

    /// <summary>Stops an effect that is playing. One that is not is left alone, and so is not deactivated either.</summary>
    public void StopParticle(
        HwParticleEnum name,
        bool deactivateObject = false,
        ParticleStop stopBehavior = ParticleStop.Clear
    )
    {
        if (GetParticleObject(name) is not { IsPlaying: true } particle)
            return;
        particle.Stop(stopBehavior);
        if (deactivateObject)
            particle.Object.Active = false;
    }

    public void Stop(bool deactivateObject = false) => StopParticle(HwParticleEnum.Default, deactivateObject);

    public void Stop(ParticleStop stopBehavior) => Stop(HwParticleEnum.Default, stopBehavior);

    public void Stop(HwParticleEnum name, bool deactivateObject = true) => StopParticle(name, deactivateObject);

    public void Stop(HwParticleEnum name, ParticleStop stopBehavior) =>
        StopParticle(name, deactivateObject: true, stopBehavior);

    public void StopAll(bool deactivateObject = false, ParticleStop stopBehavior = ParticleStop.Clear)
    {
        StopParticle(HwParticleEnum.Default, deactivateObject, stopBehavior);
        foreach (ParticleTemplate record in particleTemplates)
            StopParticle(record.Name, deactivateObject, stopBehavior);
    }

    public ParticleEmitter? GetParticleObject(HwParticleEnum name) =>
        particleDictionary.GetValueOrDefault(name).OrNull();

    public Transform? GetParticleSceneTransform(HwParticleEnum name) =>
        Array.Find(particleTemplates, record => record.Name == name)?.SceneTransform;

    /// <summary>Makes a record's instance, unless the record has no template or the name is taken.</summary>
    protected void AddParticle(HwParticleEnum name, ParticleTemplate record)
    {
        if (record.Template is not null && !particleDictionary.ContainsKey(name))
            particleDictionary[name] = InstantiateParticle(record.Template, record.SceneTransform ?? Transform);
    }

    private static ParticleEmitter InstantiateParticle(Func<ParticleEmitter> template, Transform parent)
    {
        ParticleEmitter particle = template();
        particle.Object.Active = false;
        particle.Object.Placed(at: Vector3.Zero).Spawn(parent);
        return particle;
    }
}
