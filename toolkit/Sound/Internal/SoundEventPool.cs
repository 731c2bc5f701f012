/*
 * Keeps up to poolSize idle events, all created up front; an empty pool creates another, and a
 * full one drops what is returned.
 */
namespace QFCommon.SoundInternal;

internal sealed class SoundEventPool(int poolSize)
{
    private readonly Queue<SoundEvent> pool = new(Enumerable.Range(0, poolSize).Select(_ => new SoundEvent()));

    public SoundEvent GetInstance() => pool.TryDequeue(out SoundEvent? idle) ? idle : new();

    public void Recycle(SoundEvent soundEvent)
    {
        if (pool.Count < poolSize)
            pool.Enqueue(soundEvent);
    }
}
