namespace QF.Base.Tween;

// The curve families in the form f(time, start, change, duration). Where the engine has the same curve, it is used.

internal static class CsEase
{
    public const double TWO_PI = 2 * Math.PI;
    public const double HALF_PI = Math.PI / 2;
}

internal static class CsLinear
{
    public static double EaseNone(double t, double b, double c, double d) => c * t / d + b;

    public static double EaseIn(double t, double b, double c, double d) => EaseNone(t, b, c, d);

    public static double EaseOut(double t, double b, double c, double d) => EaseNone(t, b, c, d);

    public static double EaseInOut(double t, double b, double c, double d) => EaseNone(t, b, c, d);
}

internal static class CsBounce
{
    public static double EaseIn(double t, double b, double c, double d) => b + c * Ease.InBounce.At(t / d);

    public static double EaseOut(double t, double b, double c, double d) => b + c * Ease.OutBounce.At(t / d);

    public static double EaseInOut(double t, double b, double c, double d) => b + c * Ease.InOutBounce.At(t / d);
}

internal static class CsBack
{
    public static double EaseIn(double t, double b, double c, double d) => EaseIn(t, b, c, d, Easing.Overshoot);

    public static double EaseOut(double t, double b, double c, double d) => EaseOut(t, b, c, d, Easing.Overshoot);

    public static double EaseInOut(double t, double b, double c, double d) => EaseInOut(t, b, c, d, Easing.Overshoot);

    public static double EaseIn(double t, double b, double c, double d, double s) => b + c * Ease.InBack.At(t / d, s);

    public static double EaseOut(double t, double b, double c, double d, double s) => b + c * Ease.OutBack.At(t / d, s);

    public static double EaseInOut(double t, double b, double c, double d, double s) =>
        b + c * Ease.InOutBack.At(t / d, s);
}

internal static class CsCirc
{
    public static double EaseIn(double t, double b, double c, double d) => b + c * Ease.InCircle.At(t / d);

    public static double EaseOut(double t, double b, double c, double d) => b + c * Ease.OutCircle.At(t / d);

    public static double EaseInOut(double t, double b, double c, double d) => b + c * Ease.InOutCircle.At(t / d);
}

internal static class CsCubic
{
    public static double EaseIn(double t, double b, double c, double d) => b + c * Ease.InCubic.At(t / d);

    public static double EaseOut(double t, double b, double c, double d) => b + c * Ease.OutCubic.At(t / d);

    public static double EaseInOut(double t, double b, double c, double d) => b + c * Ease.InOutCubic.At(t / d);
}

internal static class CsQuad
{
    public static double EaseIn(double t, double b, double c, double d) => b + c * Ease.InQuad.At(t / d);

    public static double EaseOut(double t, double b, double c, double d) => b + c * Ease.OutQuad.At(t / d);

    public static double EaseInOut(double t, double b, double c, double d) => b + c * Ease.InOutQuad.At(t / d);
}

internal static class CsQuart
{
    public static double EaseIn(double t, double b, double c, double d) => b + c * Ease.InQuart.At(t / d);

    public static double EaseOut(double t, double b, double c, double d) => b + c * Ease.OutQuart.At(t / d);

    public static double EaseInOut(double t, double b, double c, double d) => b + c * Ease.InOutQuart.At(t / d);
}

internal static class CsQuint
{
    public static double EaseIn(double t, double b, double c, double d) => b + c * Ease.InQuint.At(t / d);

    public static double EaseOut(double t, double b, double c, double d) => b + c * Ease.OutQuint.At(t / d);

    public static double EaseInOut(double t, double b, double c, double d) => b + c * Ease.InOutQuint.At(t / d);
}

internal static class CsSine
{
    public static double EaseIn(double t, double b, double c, double d) => b + c * Ease.InSine.At(t / d);

    public static double EaseOut(double t, double b, double c, double d) => b + c * Ease.OutSine.At(t / d);

    public static double EaseInOut(double t, double b, double c, double d) => b + c * Ease.InOutSine.At(t / d);
}

internal static class CsStrong
{
    public static double EaseIn(double t, double b, double c, double d) => b + c * Ease.InQuint.At(t / d);

    public static double EaseOut(double t, double b, double c, double d) => b + c * Ease.OutQuint.At(t / d);

    public static double EaseInOut(double t, double b, double c, double d) => b + c * Ease.InOutQuint.At(t / d);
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
