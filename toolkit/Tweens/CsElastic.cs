namespace QF.Base.Tween;

// A curve in the form f(time, start, change, duration) that the engine's eases do not give as it is: the others are
// the engine's, stretched over the change and the duration.

/// <summary>The longer forms take an amplitude a and a period p; 0 stands for the default of either.</summary>
internal static class CsElastic
{
    private const double Period = 0.3;

    public static double EaseIn(double t, double b, double c, double d) => EaseIn(t, b, c, d, a: 0, p: 0);

    public static double EaseOut(double t, double b, double c, double d) => EaseOut(t, b, c, d, a: 0, p: 0);

    public static double EaseInOut(double t, double b, double c, double d) => EaseInOut(t, b, c, d, a: 0, p: 0);

    public static double EaseIn(double t, double b, double c, double d, double a, double p) =>
        t == 0 || t == d ? b + c * t / d : b - Swing(t / d - 1, c, a, p == 0 ? Period : p / d);

    public static double EaseOut(double t, double b, double c, double d, double a, double p) =>
        t == 0 || t == d ? b + c * t / d : b + c + Swing(t / d, c, a, p == 0 ? Period : p / d);

    public static double EaseInOut(double t, double b, double c, double d, double a, double p)
    {
        if (t == 0 || t == d)
            return b + c * t / d;
        double u = 2 * t / d - 1;
        double swing = Swing(u, c, a, p == 0 ? Period * 1.5 : p / d) / 2;
        return u < 0 ? b - swing : b + c + swing;
    }

    /// <summary>A sine that passes through -c at u = 0 and dies away to both sides.</summary>
    private static double Swing(double u, double c, double a, double period)
    {
        (double amplitude, double phase) = a == 0 || a < Math.Abs(c) ? (c, CsEase.HALF_PI) : (a, Math.Asin(c / a));
        return amplitude * double.Exp2(-10 * Math.Abs(u)) * Math.Sin(u * CsEase.TWO_PI / period - phase);
    }
}
