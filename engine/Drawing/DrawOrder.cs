using System.Runtime.InteropServices;

namespace Haulworks.Engine;

/// <summary>
/// Puts a camera's items in order: solid ones from near to far, so that hidden pixels are never shaded; then
/// see-through ones by their material's order and from far to near; last, those that ignore depth.
/// </summary>
internal static class DrawOrder
{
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

        // Going by the far side puts the ground after whatever stands on it.
        if (material is { Blend: Blend.Opaque, DepthTest: true })
            return Ascending(seen.Max.Z);

        ulong group = (material.DepthTest ? 0x100u : 0x200u) + (uint)(material.Order - sbyte.MinValue);
        return group << 32 | ~Ascending(seen.Center.Z);
    }

    // The bits of positive floats rise with their values.
    private static uint Ascending(float depth) => BitConverter.SingleToUInt32Bits(MathF.Max(depth, 0));
}
