namespace QFCommon;

/// <summary>A group of sounds and the pools of sources that play them.</summary>
public sealed class SoundList : Component
{
    /// <summary>As a <see cref="poolSize"/>: the size of the player's own pool of events.</summary>
    public const int PlayersPoolSize = -1;

    /// <summary>The template of the pool that the sounds share.</summary>
    public required SoundSource standardAudioSource;
    public int poolSize = PlayersPoolSize;

    /// <summary>In lookup order.</summary>
    public required SoundInfo?[] sounds;

    private readonly Dictionary<SoundInfo, AudioSourcePool> soundPoolDic = [];

    public void Initialize(int standardPoolSize)
    {
        if (poolSize == PlayersPoolSize)
            poolSize = standardPoolSize;
        InitializeAudioSourcePools();
    }

    public void InitializeAudioSourcePools()
    {
        soundPoolDic.Clear();
        var shared = new AudioSourcePool(standardAudioSource, poolSize, Transform);
        for (int i = 0; i < sounds.Length; i++)
        {
            if (sounds[i] is not { } sound)
            {
                Log.Error($"Empty sound in list at {i} in {Object.Name}");
            }
            else if (!soundPoolDic.ContainsKey(sound))
            {
                soundPoolDic[sound] = sound.audioSource is { } own ? new(own, sound.poolSize, Transform) : shared;
                sound.audioClips.ForEach(static clip => clip.Preload());
            }
        }
    }

    /// <summary>Borrows a source for the sound of that name; null when the list has no such sound.</summary>
    public Sound? GetSound(string name)
    {
        if (GetSoundInfo(name) is not { } sound)
            return null;
        AudioSourcePool pool = soundPoolDic[sound];
        return new(sound, pool.GetInstance(), pool);
    }

    public SoundInfo? GetSoundInfo(string name)
    {
        foreach (SoundInfo? sound in sounds)
            if (sound is not null && sound.Name == name)
                return sound;
        return null;
    }

    /// <summary>The same sounds with no pools yet, on a new object beneath <paramref name="parent"/>.</summary>
    internal SoundList CopyUnder(SceneObject parent)
    {
        SceneObject holder = parent.AddChild(Object?.Name ?? "Sounds");
        (holder.Transform.Position, holder.Transform.Rotation) = (Vector3.Zero, Quaternion.Identity);
        return holder.Add(
            new SoundList
            {
                standardAudioSource = standardAudioSource,
                poolSize = poolSize,
                sounds = sounds,
            }
        );
    }
}
