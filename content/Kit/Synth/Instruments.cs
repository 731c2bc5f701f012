using static Haulworks.Content.Contour;
using static Haulworks.Content.Wave;

namespace Haulworks.Content;

/// <summary>The pitched instruments, all about equally strong.</summary>
public static class Instruments
{
    private const float HighestPartial = 5500;

    /// <summary>Wooden bars under a soft mallet.</summary>
    public static Wave Marimba(float hertz, float seconds) =>
        Struck(hertz, 0.7f, (1, 1, 1), (2, 0.22f, 0.6f), (4, 0.35f, 0.3f), (9.2f, 0.06f, 0.07f));

    /// <summary>Small metal bars.</summary>
    public static Wave Chime(float hertz, float seconds) =>
        Struck(hertz, 1.2f, (1, 0.85f, 1), (2, 0.2f, 0.6f), (3, 0.08f, 0.3f), (5.4f, 0.06f, 0.12f));

    /// <summary>A plucked bass, with overtones enough for a small speaker.</summary>
    public static Wave Bass(float hertz, float seconds) =>
        Plucked(hertz, seconds, ring: 1.6f, brightness: 9, 0.7f, 0.4f, 0.22f, 0.12f, 0.06f);

    /// <summary>A small nylon-strung guitar.</summary>
    public static Wave Strings(float hertz, float seconds) =>
        Plucked(hertz, seconds, ring: 0.9f, brightness: 8, 0.55f, 0.35f, 0.12f, 0.12f, 0.08f, 0.04f);

    /// <summary>A breathy wooden whistle.</summary>
    public static Wave Whistle(float hertz, float seconds) =>
        (
            Tone(seconds, hertz * Settle(0.97f, 1, 0.12f) * Wobble(5.5f, 0.004f), 0.1f, 0.1f)
            + Noise(seconds, hertz, focus: 8) * 0.1f
        )
        * Swell(seconds, 0.03f, 0.07f)
        * 0.6f;

    /// <summary>A round toy trumpet or, low down, a tuba.</summary>
    public static Wave Brass(float hertz, float seconds) =>
        Tone(
                seconds,
                hertz * Settle(0.96f, 1, 0.1f) * Wobble(5, 0.003f),
                0.8f,
                0.6f,
                0.45f,
                0.3f,
                0.2f,
                0.14f,
                0.1f,
                0.06f
            )
            .LowPass(Through((0, hertz), (0.04f, 2 * hertz + 1100), (0.25f, 2 * hertz + 500)))
        * Swell(seconds, 0.02f, 0.05f)
        * 0.45f;

    /// <summary>A vehicle's horn: a reed that scoops up to its note and sags as the air runs out.</summary>
    public static Wave Reed(float hertz, float seconds) =>
        Tone(
                seconds,
                hertz * Through((0, 0.92f), (0.04f, 1), (seconds - 0.04f, 1), (seconds, 0.96f)),
                0.6f,
                0.8f,
                0.4f,
                0.5f,
                0.25f,
                0.3f,
                0.15f,
                0.15f,
                0.08f,
                0.08f
            )
            .LowPass(1900, focus: 1.2f)
        * Swell(seconds, 0.02f, 0.04f)
        * 0.4f;

    /// <summary>Anything that rings when it is hit, by its partials: multiple of the pitch, strength, share of the ring.</summary>
    public static Wave Struck(float hertz, float ring, params (float Ratio, float Gain, float Share)[] partials) =>
        Mix(
            from partial in partials
            where hertz * partial.Ratio < HighestPartial
            let seconds = ring * partial.Share
            select (0f, Tone(seconds, hertz * partial.Ratio) * Strike(seconds), partial.Gain)
        );

    private static Wave Plucked(
        float hertz,
        float held,
        float ring,
        float brightness,
        params ReadOnlySpan<float> overtones
    )
    {
        const float damping = 0.06f;
        return Tone(held + damping, hertz, overtones).LowPass(hertz * Settle(brightness, 2.5f, ring / 2))
            * (Strike(ring) * Swell(held + damping, 0.006f, damping) * 0.6f);
    }
}
