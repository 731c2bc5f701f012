namespace Haulworks.Content;

/// <summary>
/// How finely round parts are divided. In full, a part looks round from close by; made plainly, it departs from the
/// true curve by no more than <see cref="Plain"/>, which from the game's camera is less than a pixel.
/// </summary>
public static class Detail
{
    /// <summary>How far, in model units, the plainer mesh of a model may depart from the full one.</summary>
    public const float Plain = 0.05f;

    [ThreadStatic]
    private static float allowed;

    /// <summary>Makes what the action makes as plainly as allowed.</summary>
    internal static void Plainly(Action make)
    {
        allowed = Plain;
        try
        {
            make();
        }
        finally
        {
            allowed = 0;
        }
    }

    /// <summary>How many sides a circle of this radius takes: a multiple of four, and never more than in full.</summary>
    internal static int SidesFor(float radius)
    {
        int full = Curves.SidesFor(radius);
        if (allowed <= 0)
            return full;

        // A side that spans the angle a departs from its arc by radius * (1 - cos(a / 2)).
        float widest = 2 * MathF.Acos(MathF.Max(1 - allowed / MathF.Max(radius, 1e-6f), -1));
        return Math.Clamp(4 * (int)MathF.Ceiling(2 * MathF.PI / widest / 4), 4, full);
    }
}
