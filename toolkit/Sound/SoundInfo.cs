namespace QFCommon;

/// <summary>A named sound: its clips and the way to play them.</summary>
public sealed class SoundInfo(string name)
{
    /// <summary>Takes of the same sound; each is played once before any is played again.</summary>
    public List<SoundClip> audioClips = [];
    public bool looping;

    /// <summary>Real seconds before the clip starts.</summary>
    public float delayAtStart;

    /// <summary>Whether <see cref="fadeInTime"/> and <see cref="fadeOutTime"/> count.</summary>
    public bool fading;
    public float fadeInTime;
    public float fadeOutTime;

    /// <summary>Whether <see cref="volume"/> counts.</summary>
    public bool customVolume;
    public float volume = 1;

    public bool randomPitch;
    public float minPitch = 1;
    public float maxPitch = 1;

    /// <summary>A template of its own, which gives the sound a pool of <see cref="poolSize"/> apart from its list's.</summary>
    public SoundSource? audioSource;
    public int poolSize;

    private RandomList<SoundClip>? randomAudioClips;

    public string Name { get; } = name;

    /// <summary>The next take; null when the sound has none.</summary>
    public SoundClip? GetAudioClip() => (randomAudioClips ??= new(audioClips)).GetAny();

    public float GetVolume() => customVolume ? volume : 1;

    public float GetRandomPitch() => Dice.Cosmetic.Range(minPitch, maxPitch);

    public bool AudioSourceNotNull() => audioSource is not null;
}
