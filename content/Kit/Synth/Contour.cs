namespace Haulworks.Content;

/// <summary>A value that changes over a sound's seconds: an envelope, a pitch or a filter's sweep. A number is a level one.</summary>
public readonly struct Contour(Func<float, float> valueAt)
{
    // A struck sound has fallen by 60 dB at its end.
    private const float Fall = 6.9f;

    public float this[float seconds] => valueAt(seconds);

    public static implicit operator Contour(float value) => new(_ => value);

    public static Contour operator *(Contour a, Contour b) => new(t => a[t] * b[t]);

    /// <summary>Glides smoothly from point to point, and holds before the first and after the last.</summary>
    public static Contour Through(params (float Seconds, float Value)[] points) =>
        new(t =>
        {
            int next = 0;
            while (next < points.Length - 1 && points[next].Seconds < t)
                next++;
            var (from, to) = (points[Math.Max(0, next - 1)], points[next]);
            return float.Lerp(from.Value, to.Value, Smooth(Maths.InverseLerp(from.Seconds, to.Seconds, t)));
        });

    /// <summary>Leaves one value at once and has all but reached the other after the given time.</summary>
    public static Contour Settle(float from, float to, float seconds) =>
        new(t => float.Lerp(to, from, MathF.Exp(-Fall * t / seconds)));

    /// <summary>The envelope of something struck: up to 1, then dying away.</summary>
    public static Contour Strike(float seconds, float attack = 0.005f) =>
        new(t => Smooth(t / attack) * MathF.Exp(-Fall * t / seconds));

    /// <summary>The envelope of something blown: up to 1, held, and down to 0 at its end.</summary>
    public static Contour Swell(float seconds, float attack, float release) =>
        new(t => Smooth(t / attack) * Smooth((seconds - t) / release));

    /// <summary>Swings about 1, as a factor for vibrato or tremolo.</summary>
    public static Contour Wobble(float perSecond, float depth) => new(t => 1 + depth * float.SinPi(2 * perSecond * t));

    private static float Smooth(float share)
    {
        share = Maths.Clamp01(share);
        return share * share * (3 - 2 * share);
    }
}
