namespace Haulworks.Engine;

/// <summary>Round things as lists of points.</summary>
public static class Curves
{
    /// <summary>How many sides make a circle of this radius look round in the game: a multiple of four.</summary>
    public static int SidesFor(float radius) => 4 * Math.Clamp((int)MathF.Round(3.8f * MathF.Sqrt(radius)), 2, 14);

    /// <summary>The point at an angle on the circle of radius 1, anticlockwise from the x axis.</summary>
    public static Vector2 OnCircle(float degrees) => new(Maths.Cos(degrees), Maths.Sin(degrees));

    /// <summary>The corners of a regular polygon of radius 1, anticlockwise.</summary>
    public static IEnumerable<Vector2> Circle(int sides) =>
        Enumerable.Range(0, sides).Select(side => OnCircle(360f * side / sides));

    /// <summary>Points along a part of a circle, both ends included.</summary>
    public static IEnumerable<Vector2> Arc(float radius, float fromDegrees, float toDegrees, Vector2 at = default)
    {
        int steps = Math.Max(1, (int)MathF.Ceiling(SidesFor(radius) * MathF.Abs(toDegrees - fromDegrees) / 360));
        return Enumerable
            .Range(0, steps + 1)
            .Select(step => at + radius * OnCircle(float.Lerp(fromDegrees, toDegrees, (float)step / steps)));
    }

    /// <summary>A line with its corners rounded off, each as far as its sides allow.</summary>
    /// <param name="closed">False to leave the two ends as they are.</param>
    public static List<Vector2> Rounded(IReadOnlyList<Vector2> corners, float radius, bool closed = true)
    {
        List<Vector2> points = [];
        for (int i = 0; i < corners.Count; i++)
        {
            Vector2 back = corners[(i + corners.Count - 1) % corners.Count] - corners[i];
            Vector2 ahead = corners[(i + 1) % corners.Count] - corners[i];
            float halfAngle = Maths.Angle(new Vector3(back, 0), new Vector3(ahead, 0)) / 2;
            bool isEnd = !closed && (i == 0 || i == corners.Count - 1);
            if (radius <= 0 || isEnd || halfAngle is < 1 or > 89)
            {
                points.Add(corners[i]);
                continue;
            }

            float tangent = Maths.Sin(halfAngle) / Maths.Cos(halfAngle);
            float reach = MathF.Min(radius / tangent, 0.499f * MathF.Min(back.Length(), ahead.Length()));
            Vector2 inward = (back.Normalized + ahead.Normalized).Normalized;
            Vector2 centre = corners[i] + inward * reach / Maths.Cos(halfAngle);
            float from = Bearing(corners[i] + back.Normalized * reach - centre);
            float to = Bearing(corners[i] + ahead.Normalized * reach - centre);
            points.AddRange(Arc(reach * tangent, from, from + Maths.DeltaAngle(from, to), centre));
        }
        return points;
    }

    private static float Bearing(Vector2 direction) => MathF.Atan2(direction.Y, direction.X) * Maths.RadiansToDegrees;
}
