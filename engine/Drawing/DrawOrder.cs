using System.Runtime.InteropServices;

namespace Haulworks.Engine;

/// <summary>
/// Puts a camera's items in order: solid ones from near to far, the ground first, so that hidden pixels are seldom
/// shaded; then see-through ones by their material's order and from far to near; last, those that ignore depth.
/// </summary>
internal static class DrawOrder
{
    private const ulong StandsUp = 1ul << 32;

    private static readonly List<ulong> Keys = [];

    public static void Sort(DrawPass pass)
    {
        Span<DrawItem> items = CollectionsMarshal.AsSpan(pass.Items);
        Keys.Clear();
        // The index in the low bits keeps equal items in the order in which they came.
        foreach (ref readonly DrawItem item in items)
            Keys.Add(Rank(item, pass.View) << 20 | (uint)Keys.Count);
        CollectionsMarshal.AsSpan(Keys).Sort(items);
    }

    private static ulong Rank(in DrawItem item, in Matrix4x4 view)
    {
        Material material = item.Material;
        Bounds seen = item.Mesh.Bounds.Transformed(item.World * view);

        // The ground hides little of what stands on it, and where blobs lie on it a host shades it otherwise: taking
        // turns with the rest, it would have to switch between the two ways dozens of times in a picture. Going first,
        // it is filled in while the rest is still being handed over.
        if (material is { Blend: Blend.Opaque, DepthTest: true })
            return (Shadows.ShowsBlobs(item) ? 0 : StandsUp) | Ascending(seen.Max.Z);

        ulong group = (material.DepthTest ? 0x100u : 0x200u) + (uint)(material.Order - sbyte.MinValue);
        return group << 32 | ~Ascending(seen.Center.Z);
    }

    // The bits of positive floats rise with their values.
    private static uint Ascending(float depth) => BitConverter.SingleToUInt32Bits(MathF.Max(depth, 0));
}
