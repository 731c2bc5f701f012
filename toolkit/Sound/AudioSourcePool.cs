namespace QFCommon;

/// <summary>Copies of a source, made ahead of use. It never runs dry, and keeps no more idle than it began with.</summary>
public sealed class AudioSourcePool
{
    private readonly SoundSource template;
    private readonly Queue<SoundSource> pool = [];
    private readonly int size;
    private readonly Transform parent;

    public AudioSourcePool(SoundSource targetTemplate, int poolSize, Transform parent)
    {
        (template, size, this.parent) = (targetTemplate, poolSize, parent);
        while (pool.Count < size)
            pool.Enqueue(Copy());
    }

    public SoundSource GetInstance() => pool.TryDequeue(out SoundSource? idle) ? idle : Copy();

    /// <summary>Stops the source and takes it back with its settings, pitch among them, as they are.</summary>
    public void Recycle(SoundSource audioSrc)
    {
        audioSrc.Stop();
        if (pool.Count < size)
            pool.Enqueue(audioSrc);
        else
            audioSrc.Object.Destroy();
    }

    private SoundSource Copy() => parent.Object.AddChild("Sound source").Add(template.Copy());
}
