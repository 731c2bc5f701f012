namespace Haulworks.Content;

/// <summary>What a part of a model is coated with. A plain colour is the satin lacquer of a wooden toy.</summary>
/// <param name="Color">With alpha below 1 the part is see-through.</param>
public readonly record struct Finish(Color Color)
{
    /// <summary>The strength of the sun's highlight, from 0 to 1.</summary>
    public float Gloss { get; init; } = 0.25f;

    /// <summary>How far it shines by itself, from 0 to 1.</summary>
    public float Glow { get; init; }

    /// <summary>How far a block's paint replaces its colour, from 0 to 1.</summary>
    public float Paintable { get; init; }

    internal VertexFinish OnVertex => new(ToByte(Gloss), ToByte(Glow), ToByte(Paintable), Soilable: 0);

    public static implicit operator Finish(Color color) => new(color);

    public static Finish Matt(Color color) => new(color) { Gloss = 0 };

    public static Finish Shiny(Color color) => new(color) { Gloss = 0.9f };

    public static Finish Glowing(Color color) => new(color) { Glow = 1 };

    public Finish Lighter(float amount) => this with { Color = Color.Lighter(amount) };

    public Finish Darker(float amount) => this with { Color = Color.Darker(amount) };

    private static byte ToByte(float share) => (byte)MathF.Round(Maths.Clamp01(share) * 255);
}
