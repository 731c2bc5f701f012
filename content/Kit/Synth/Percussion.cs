using static Haulworks.Content.Contour;
using static Haulworks.Content.Wave;

namespace Haulworks.Content;

/// <summary>Drums, and the knocks and puffs that effects are built from.</summary>
public static class Percussion
{
    /// <summary>A skin: a bass drum at 60 Hz, toms from 100 up.</summary>
    public static Wave Drum(float hertz, float seconds = 0.35f) =>
        Tone(seconds, hertz * Settle(2.4f, 1, 0.12f), 0.2f) * Strike(seconds);

    public static Wave Snare() => Drum(190, 0.14f) * 0.5f + Puff(1900, 0.2f);

    public static Wave Shaker() => Noise(0.1f, 4200, focus: 2) * Strike(0.1f, attack: 0.018f) * 2;

    public static Wave Clap() => Puff(1300, 0.04f).Repeated(2, over: 0.022f) + Puff(1400, 0.18f).At(0.024f);

    /// <summary>Hollow wood.</summary>
    public static Wave Knock(float hertz) =>
        Instruments.Struck(hertz, 0.11f, (1, 1, 1), (1.58f, 0.4f, 0.6f), (2.7f, 0.2f, 0.35f));

    /// <summary>Thick metal.</summary>
    public static Wave Clank(float hertz, float ring = 0.4f) =>
        Instruments.Struck(
            hertz,
            ring,
            (1, 0.6f, 1),
            (1.47f, 0.4f, 0.8f),
            (2.09f, 0.3f, 0.6f),
            (2.94f, 0.2f, 0.4f),
            (4.2f, 0.1f, 0.25f)
        );

    /// <summary>A burst of air or dust.</summary>
    public static Wave Puff(Contour hertz, float seconds, int seed = 0) =>
        Noise(seconds, hertz, seed: seed) * Strike(seconds) * 1.5f;

    /// <summary>A drop or a bubble: a pure tone that leaps up.</summary>
    public static Wave Bubble(float hertz, float seconds = 0.12f) =>
        Tone(seconds, Through((0, hertz), (seconds * 0.6f, hertz * 1.8f)), 0.1f) * Strike(seconds, attack: 0.008f);

    /// <summary>A twanged spring.</summary>
    public static Wave Boing(float hertz, float seconds = 0.5f) =>
        Tone(seconds, hertz * Settle(0.6f, 1, seconds) * Wobble(16, 0.09f), 0.4f, 0.2f)
        * Strike(seconds, attack: 0.008f);
}
