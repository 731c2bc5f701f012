namespace Haulworks.Content;

/// <summary>A point of a section through a part.</summary>
/// <param name="Normal">The way that the skin faces there.</param>
/// <param name="Mitre">The step that moves both neighbouring sides outward by 1.</param>
internal readonly record struct ProfilePoint(Vector2 Position, Vector2 Normal, Vector2 Mitre = default);

/// <summary>Sections through parts, which have the solid on their left.</summary>
internal static class Profile
{
    private const float CreaseAngle = 50;

    /// <summary>Gives a line its normals: shared round a gentle bend, and two of them at a crease.</summary>
    public static List<ProfilePoint> Of(IReadOnlyList<Vector2> line, bool closed)
    {
        List<ProfilePoint> profile = [];
        for (int i = 0; i < line.Count; i++)
        {
            Vector2 before = Outward(line[i] - line[closed ? (i + line.Count - 1) % line.Count : Math.Max(i - 1, 0)]);
            Vector2 after = Outward(line[closed ? (i + 1) % line.Count : Math.Min(i + 1, line.Count - 1)] - line[i]);
            float bend = Vector2.Dot(before.Normalized, after.Normalized);
            Vector2 mitre = (before.Normalized + after.Normalized) / MathF.Max(1 + bend, 0.4f);

            // Sides count by their length, so that a long side stays flat and its bevel takes the whole curve.
            if (bend > Maths.Cos(CreaseAngle) || before == Vector2.Zero || after == Vector2.Zero)
                profile.Add(new(line[i], (before + after).Normalized, mitre));
            else
                profile.AddRange(new(line[i], before.Normalized, mitre), new(line[i], after.Normalized, mitre));
        }
        return profile;
    }

    /// <summary>
    /// The edge of a slab from its underside round to its top, as (outward, up) from the middle of its side.
    /// </summary>
    public static List<ProfilePoint> BevelledEdge(float height, float bevel)
    {
        if (bevel <= 0)
            return [new(new(0, -height / 2), Vector2.UnitX), new(new(0, height / 2), Vector2.UnitX)];

        Vector2 centre = new(-bevel, height / 2 - bevel);
        return
        [
            .. Quarter(bevel, -90)
                .Select(normal => new ProfilePoint(centre * new Vector2(1, -1) + normal * bevel, normal)),
            .. Quarter(bevel, 0).Select(normal => new ProfilePoint(centre + normal * bevel, normal)),
        ];
    }

    /// <summary>The directions round a quarter circle, in as few steps as a bevel of that size needs.</summary>
    public static IEnumerable<Vector2> Quarter(float bevel, float fromDegrees)
    {
        int steps = bevel < 0.16f ? 1 : Detail.SidesFor(bevel) / 4;
        return Enumerable.Range(0, steps + 1).Select(step => Curves.OnCircle(fromDegrees + 90f * step / steps));
    }

    private static Vector2 Outward(Vector2 along) => new(along.Y, -along.X);
}
