namespace Haulworks.Engine;

public static class Easing
{
    /// <summary>The overshoot of the Back eases, which carries them a tenth past their goal.</summary>
    public const double Overshoot = 1.70158;

    /// <summary>The share of the way covered when <paramref name="t"/> of the time has passed; Back and Elastic leave 0..1.</summary>
    public static float At(this Ease ease, float t) => (float)ease.At((double)t);

    /// <inheritdoc cref="At(Ease, float)"/>
    public static double At(this Ease ease, double t, double overshoot = Overshoot)
    {
        if (ease == Ease.Linear || t is 0 or 1)
            return t;

        // Each family is listed as In, Out, InOut, and the last two are mirrored from the first.
        int variant = (ease - Ease.InSine) % 3;
        Ease family = ease - variant;
        return variant switch
        {
            0 => In(family, t, overshoot, period: 0.3),
            1 => 1 - In(family, 1 - t, overshoot, period: 0.3),
            _ when t < 0.5 => Half(2 * t),
            _ => 1 - Half(2 - 2 * t),
        };

        // Widened, so that a half swings as far and as slowly as the whole curve does.
        double Half(double u) => In(family, u, overshoot * 1.525, period: 0.3 * 1.5) / 2;
    }

    private static double In(Ease family, double t, double overshoot, double period) =>
        family switch
        {
            Ease.InSine => 1 - double.CosPi(t / 2),
            Ease.InQuad => t * t,
            Ease.InCubic => t * t * t,
            Ease.InQuart => t * t * t * t,
            Ease.InQuint => t * t * t * t * t,
            Ease.InCircle => 1 - Math.Sqrt(1 - t * t),
            Ease.InBack => t * t * ((overshoot + 1) * t - overshoot),
            Ease.InElastic => double.Exp2(10 * (t - 1)) * double.CosPi(2 * (t - 1) / period),
            Ease.InBounce => 1 - Bounce(1 - t),
            _ => throw new ArgumentOutOfRangeException(nameof(family)),
        };

    /// <summary>A fall and three rebounds, each a quarter as high as the last.</summary>
    private static double Bounce(double t)
    {
        double time = t * 2.75;
        (double apexTime, double apex) = time switch
        {
            < 1 => (0, 0),
            < 2 => (1.5, 0.75),
            < 2.5 => (2.25, 0.9375),
            _ => (2.625, 0.984375),
        };
        return (time - apexTime) * (time - apexTime) + apex;
    }
}
