namespace Haulworks.Game;

/// <summary>Lathers a set of points. The effects are made when they are first wanted.</summary>
public sealed class HwWashingBubbleAttach : Component
{
    public required Func<ParticleEmitter> bubbleParticle;
    public required Transform[] attachPoints;

    private ParticleEmitter[]? bubbles;

    public void ShowBubbles()
    {
        bubbles ??= [.. attachPoints.Select(GenerateBubble)];
        foreach (ParticleEmitter bubble in bubbles)
            bubble.Play();
    }

    /// <summary>The bubbles that are afloat live out their time.</summary>
    public void HideBubbles()
    {
        foreach (ParticleEmitter bubble in bubbles ?? [])
            bubble.OrNull()?.Stop(ParticleStop.LetFinish);
    }

    private ParticleEmitter GenerateBubble(Transform attachPoint)
    {
        ParticleEmitter bubble = bubbleParticle();
        bubble.Object.Placed(at: Vector3.Zero).Spawn(attachPoint);
        return bubble;
    }
}
