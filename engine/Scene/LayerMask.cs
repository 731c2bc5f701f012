/*
 * Packs a set of layers into one uint, a bit per layer index, so that sets combine and compare by
 * plain bit operations.
 */
namespace Haulworks.Engine;

/// <summary>A set of layers.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static LayerMask None => default;
    public static LayerMask All => new(uint.MaxValue);

    public static LayerMask Of(params ReadOnlySpan<Layer> layers)
    {
        LayerMask mask = None;
        foreach (Layer layer in layers)
            mask |= layer;
        return mask;
    }

    /// <summary>
    /// Index 1 gives binary 10; indices stay below 32, so no two layers share a bit.
    /// </summary>
    public static implicit operator LayerMask(Layer layer) => new(1u << layer.Index);

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public LayerMask Without(LayerMask other) => new(Bits & ~other.Bits);

    /// <summary>
    /// The shift binds before the &amp;, so the layer's bit is tested at place 0.
    /// </summary>
    public bool Contains(Layer layer) => (Bits >> layer.Index & 1) != 0;
}
