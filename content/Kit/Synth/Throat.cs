namespace Haulworks.Content;

/// <summary>A voice that sings vowels.</summary>
/// <param name="Size">1 is a grown-up, 0.7 a child; a larger throat is a larger animal.</param>
/// <param name="Breath">How husky it is.</param>
public sealed record Throat(float Size, float Breath = 0.05f)
{
    private static readonly float[] Buzz = [.. Enumerable.Range(2, 24).Select(harmonic => 1f / harmonic)];

    // The three resonances, in hertz, that tell one vowel from another.
    private static readonly Dictionary<char, Vector3> Vowels = new()
    {
        ['a'] = new(760, 1200, 2500),
        ['e'] = new(500, 1850, 2500),
        ['i'] = new(300, 2200, 2900),
        ['o'] = new(480, 850, 2450),
        ['u'] = new(320, 780, 2300),
    };

    /// <summary>Glides through the vowels at an even pace: "iaei" is a cheer, "uau" a wow.</summary>
    public Wave Say(string vowels, float seconds, Contour hertz)
    {
        Wave source =
            Wave.Tone(seconds, hertz * Contour.Wobble(6, 0.012f), Buzz)
            + Wave.Noise(seconds, 1500, focus: 0.5f) * Breath;
        return (Resonance(0, focus: 4) + Resonance(1, focus: 7) * 0.9f + Resonance(2, focus: 9) * 0.4f)
            * Contour.Swell(seconds, 0.04f, seconds * 0.35f);

        Wave Resonance(int which, float focus) =>
            source.BandPass(
                Contour.Through([
                    .. vowels.Select((vowel, i) => ((i + 0.5f) * seconds / vowels.Length, Vowels[vowel][which] / Size)),
                ]),
                focus
            );
    }
}
