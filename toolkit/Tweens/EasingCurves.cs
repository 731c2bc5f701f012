namespace QF.Base.Tween;

// The curves in the form f(time, start, change, duration) that the engine's eases do not give as they are: the
// others are the engine's, stretched over the change and the duration.

internal static class CsEase
{
    public const double TWO_PI = 2 * Math.PI;
    public const double HALF_PI = Math.PI / 2;
}

internal static class CsLinear
{
    public static double EaseNone(double t, double b, double c, double d) => c * t / d + b;
}

internal static class CsExpo
{
    /// <summary>Ends a thousandth short of the whole change.</summary>
    public static double EaseIn(double t, double b, double c, double d) =>
        t == 0 ? b : b + c * (double.Exp2(10 * (t / d - 1)) - 0.001);

    public static double EaseOut(double t, double b, double c, double d) =>
        t == d ? b + c : b + c * (1 - double.Exp2(-10 * t / d));

    public static double EaseInOut(double t, double b, double c, double d)
    {
        if (t == 0 || t == d)
            return b + c * t / d;
        double u = 2 * t / d - 1;
        return b + c / 2 * (u < 0 ? double.Exp2(10 * u) : 2 - double.Exp2(-10 * u));
    }
}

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
