namespace QF.Base.Tween;

// A curve in the form f(time, start, change, duration) that the engine's eases do not give as it is: the others are
// the engine's, stretched over the change and the duration.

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
