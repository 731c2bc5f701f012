namespace Haulworks.Engine;

/// <summary>
/// One connected piece of walkable ground, in plan. Walkers keep a hair inside its border, so that a line of sight
/// never has to decide whether grazing a corner counts.
/// </summary>
internal sealed class Island
{
    private const float Hair = 0.03f;

    private readonly (Vector2 From, Vector2 To)[] border;
    private readonly (Vector2 From, Vector2 To)[] kerb;

    public Island(Region region)
    {
        Vector2[][] outlines = [.. region.Outlines];
        Vector2[][] inner = [.. region.Grown(-Hair).Outlines];
        border = [.. outlines.SelectMany(Sides)];
        kerb = [.. inner.SelectMany(Sides)];
        Corners = [.. inner.SelectMany(CornersOf).Where(corner => corner.JutsOut)];
    }

    /// <summary>The corners of obstacles: the only places at which a shortest way bends.</summary>
    public Corner[] Corners { get; }

    /// <summary>The point itself if it is walkable, else the nearest one that is.</summary>
    public Vector2 Nearest(Vector2 point)
    {
        bool inside = false;
        Vector2 nearest = new(float.MaxValue);
        float shortest = float.MaxValue;
        foreach ((Vector2 from, Vector2 to) in kerb)
        {
            if (from.Y > point.Y != to.Y > point.Y && Leftness(from, to, point) > 0 == to.Y > from.Y)
                inside = !inside;

            Vector2 onSide = Maths.Lerp(from, to, Vector2.Dot(point - from, to - from) / (to - from).LengthSquared());
            if (Vector2.DistanceSquared(onSide, point) is var distance && distance < shortest)
                (shortest, nearest) = (distance, onSide);
        }
        return inside ? point : nearest;
    }

    /// <summary>Whether the straight way between two walkable points stays on the island.</summary>
    public bool IsClear(Vector2 a, Vector2 b)
    {
        foreach ((Vector2 from, Vector2 to) in border)
            if (
                Leftness(a, b, from) > 0 != Leftness(a, b, to) > 0
                && Leftness(from, to, a) > 0 != Leftness(from, to, b) > 0
            )
                return false;
        return true;
    }

    private static float Leftness(Vector2 from, Vector2 to, Vector2 point) => Vector2.Cross(to - from, point - from);

    private static IEnumerable<(Vector2, Vector2)> Sides(Vector2[] loop) =>
        CornersOf(loop).Where(corner => corner.Ahead != Vector2.Zero).Select(corner => (corner.At, corner.Next));

    private static IEnumerable<Corner> CornersOf(Vector2[] loop) =>
        loop.Select((at, i) => new Corner(loop[(i + loop.Length - 1) % loop.Length], at, loop[(i + 1) % loop.Length]));

    public readonly struct Corner(Vector2 previous, Vector2 at, Vector2 next)
    {
        public Vector2 At { get; } = at;
        public Vector2 Next { get; } = next;
        public Vector2 Back { get; } = (previous - at).Normalized;
        public Vector2 Ahead { get; } = (next - at).Normalized;

        public bool JutsOut => Vector2.Cross(Back, Ahead) > 0;

        /// <summary>Whether a line from the point brushes past the corner, as a taut way must, or runs into it.</summary>
        public bool IsBrushedFrom(Vector2 point) =>
            Vector2.Cross(At - point, Back) * Vector2.Cross(At - point, Ahead) > -0.01f * Vector2.Distance(At, point);
    }
}
