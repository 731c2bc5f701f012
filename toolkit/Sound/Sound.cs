namespace QFCommon;

/// <summary>One play of a sound, with the source that it has borrowed.</summary>
public sealed class Sound(SoundInfo soundinfo, SoundSource audioSource, AudioSourcePool audioSourcePool)
{
    public readonly SoundInfo soundInfo = soundinfo;
    public readonly SoundSource audioSource = audioSource;

    public void RecycleAudioSource() => audioSourcePool.Recycle(audioSource);
}
