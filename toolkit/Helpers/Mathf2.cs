namespace QFCommon;

public static class Mathf2
{
    /// <summary>A whole number between the bounds, both included; each bound comes up half as often as the others.</summary>
    public static int BetterRandomInt(int min, int max) =>
        min + (int)MathF.Round(Dice.Range(0f, 1000f) * (max - min) / 1000);

    public static bool Between(float val, float a, float b) => a <= val && val <= b;

    /// <summary>The numbers from 0 up to, but not including, <paramref name="amount"/>.</summary>
    public static List<int> createNumberList(int amount) => [.. Enumerable.Range(0, Math.Max(0, amount))];

    /// <summary>A point on the uniform Catmull-Rom segment from <paramref name="p1"/> to <paramref name="p2"/>.</summary>
    public static Vector2 GetSplinePoint(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, float t) =>
        0.5f
        * (2 * p1 + (p2 - p0) * t + (2 * p0 - 5 * p1 + 4 * p2 - p3) * t * t + (3 * p1 - p0 - 3 * p2 + p3) * t * t * t);

    public sealed class Range(Vector2 _start, Vector2 _end)
    {
        public Vector2 start = _start;
        public Vector2 end = _end;
    }
}
