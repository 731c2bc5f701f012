/*
 * Collects broken chunks by attaching them to its own transform, and keeps them in one list until
 * they are released or destroyed. The blade switches collection on when it has opened and off
 * before it releases. Initialise must come first, because switching uses the collider it finds.
 */
namespace Haulworks.Game;

/// <summary>A trigger in front of the blade, which carries along every chunk that touches it.</summary>
public sealed class HwBulldozerBladeMagnet : Component, ITriggerEnter
{
    public Vector3 defaultSize = new(9, 3.5f, 0.1f);
    public Vector3 sizeIntutorial = new(12, 5, 3);

    private readonly List<HwDestructibleChunk> chunksAttached = [];
    private bool collectChunks;
    private BoxCollider magnetCollider = null!;

    public void Initialise() => magnetCollider = Object.Require<BoxCollider>();

    public void ToggleChunkCollection(bool on)
    {
        // The size is chosen again at each switch, so completing the tutorial takes effect the
        // next time collection is switched.
        magnetCollider.Size = HwDataManager.Instance.IsTutorialCompleted ? defaultSize : sizeIntutorial;
        magnetCollider.Enabled = collectChunks = on;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (
            collectChunks
            && other.Object.Layer == HWLayer.BrokenPiece
            && other.Object.Get<HwDestructibleChunk>() is { } chunk
        )
            AttachBlock(chunk);
    }

    public void AttachBlock(HwDestructibleChunk chunk)
    {
        // A chunk may touch the trigger again or be handed in directly, but it is listed once.
        if (chunksAttached.Contains(chunk))
            return;
        chunk.SetAttachPoint(Transform);
        chunksAttached.Add(chunk);
    }

    /// <summary>Lets the chunks go, except in the tutorial, whose piece must not be lost.</summary>
    public void ReleaseBlocks()
    {
        // The chunks stay attached and listed here, so DestroyAttachedBlocks can still reach them.
        if (!HwDataManager.Instance.IsTutorialCompleted)
            return;
        // A chunk may have been destroyed while attached, so those that are gone are skipped.
        foreach (HwDestructibleChunk chunk in chunksAttached)
            chunk.OrNull()?.SetAttachPoint(null);
        chunksAttached.Clear();
    }

    public void DestroyAttachedBlocks()
    {
        foreach (HwDestructibleChunk chunk in chunksAttached.Where(chunk => chunk.Exists()))
        {
            HwEnvironmentManager.Instance!.ShowParticleAt(HwParticleEnum.General_Poof, chunk.Transform.Position);
            chunk.Object.Destroy();
        }
        chunksAttached.Clear();
    }
}
