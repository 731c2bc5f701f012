using System.Runtime.CompilerServices;

namespace Haulworks.Desktop;

/// <summary>
/// Tells which squares of the shadow map differ from the last time. Most casters stand still, so that only the few
/// round a moving thing need to be drawn again.
/// </summary>
internal sealed class ShadowTiles
{
    public const int PerSide = 32;

    private readonly List<Covered> covered = [];

    // For each square, a sum over everything that lies in it.
    private long[] contents = new long[PerSide * PerSide];
    private long[] contentsBefore = new long[PerSide * PerSide];

    public void Survey(Shadows shadows)
    {
        (contents, contentsBefore) = (contentsBefore, contents);
        Array.Fill(contents, shadows.WorldToSun.GetHashCode());
        covered.Clear();
        foreach (DrawItem caster in shadows.Casters)
        {
            Bounds box = caster.Mesh.Bounds.Transformed(caster.World * shadows.WorldToSun);
            var squares = new Covered(Square(box.Min.X), Square(box.Max.X), Square(box.Min.Y), Square(box.Max.Y));
            covered.Add(squares);

            int identity = HashCode.Combine(RuntimeHelpers.GetHashCode(caster.Mesh), caster.Mesh.Version, caster.World);
            for (int y = squares.Bottom; y <= squares.Top; y++)
            for (int x = squares.Left; x <= squares.Right; x++)
                contents[y * PerSide + x] += identity;
        }
    }

    public bool HasChanged(int x, int y) => contents[y * PerSide + x] != contentsBefore[y * PerSide + x];

    /// <summary>Whether the caster of that index reaches into a square that has changed.</summary>
    public bool NeedsDrawing(int caster)
    {
        Covered squares = covered[caster];
        for (int y = squares.Bottom; y <= squares.Top; y++)
        for (int x = squares.Left; x <= squares.Right; x++)
            if (HasChanged(x, y))
                return true;
        return false;
    }

    private static int Square(float clip) => Math.Clamp((int)((clip + 1) / 2 * PerSide), 0, PerSide - 1);

    private readonly record struct Covered(int Left, int Right, int Bottom, int Top);
}
