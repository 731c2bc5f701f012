namespace QF.Base.Tween;

// A curve in the form f(time, start, change, duration) that the engine's eases do not give as it is: the others are
// the engine's, stretched over the change and the duration.

internal static class CsLinear
{
    public static double EaseNone(double t, double b, double c, double d) => c * t / d + b;
}
