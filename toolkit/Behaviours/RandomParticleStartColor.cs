namespace QFCommon;

/// <summary>Gives the particles of its object's emitter a new random hue in every frame.</summary>
public sealed class RandomParticleStartColor : Component, IUpdate
{
    public float saturation = 0.8f;
    public float brightness = 0.8f;

    public void Update() =>
        Object.Require<ParticleEmitter>().StartColor = HSBColorModel.FromAhsb(
            255,
            Dice.Cosmetic.Range(0f, 360f),
            saturation,
            brightness
        );
}
