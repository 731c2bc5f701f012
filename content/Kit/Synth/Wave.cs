namespace Haulworks.Content;

/// <summary>
/// A stretch of mono sound. Recipes mix waves with <c>+</c>, scale or shape them with <c>*</c> and place them with
/// <see cref="At"/>; every operation makes a new wave.
/// </summary>
public sealed class Wave(float[] samples)
{
    public const float Rate = Mixer.SampleRate;

    /// <summary>Overtones above this are left out: they would only make a sound sharp.</summary>
    private const float HighestOvertone = 6000;

    public float[] Samples { get; } = samples;

    public static int Count(float seconds) => (int)Math.Round((double)seconds * Rate);

    /// <summary>A pitched sound; with no overtones given, a pure one.</summary>
    /// <param name="overtones">The strength of the second, third and further harmonics against the first.</param>
    public static Wave Tone(float seconds, Contour hertz, params ReadOnlySpan<float> overtones)
    {
        float[] samples = new float[Count(seconds)];
        double phase = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float pitch = hertz[i / Rate];
            (float sin, float cos) = float.SinCosPi(2 * (float)phase);
            (float previous, float harmonic, float sum) = (0, sin, sin);
            for (int n = 0; n < overtones.Length; n++)
            {
                (previous, harmonic) = (harmonic, 2 * cos * harmonic - previous);

                // Faded, not dropped, so that a glide carries no overtone over the limit with a click.
                sum += overtones[n] * harmonic * Maths.Clamp01((HighestOvertone - (n + 2) * pitch) / 1000);
            }
            samples[i] = sum;
            phase = (phase + (double)pitch / Rate) % 1;
        }
        return new(samples);
    }

    /// <summary>Noise about a frequency, about as strong as a tone.</summary>
    /// <param name="focus">From 0.5 for a broad rush to 10 for nearly a whistle.</param>
    public static Wave Noise(float seconds, Contour hertz, float focus = 1, int seed = 0)
    {
        var random = new SeededRandom(seed);
        float[] white = new float[Count(seconds)];
        for (int i = 0; i < white.Length; i++)
            white[i] = random.Range(-1f, 1f);
        Wave noise = new Wave(white).BandPass(hertz, focus).LowPass(hertz * 2.5f);
        return noise * (0.35f / MathF.Sqrt(noise.Samples.Sum(sample => sample * sample) / white.Length));
    }

    /// <summary>Many waves together, each from its own moment and at its own strength.</summary>
    public static Wave Mix(params IEnumerable<(float At, Wave Wave, float Gain)> layers)
    {
        (int Start, float[] Samples, float Gain)[] placed =
        [
            .. layers.Select(layer => (Count(layer.At), layer.Wave.Samples, layer.Gain)),
        ];
        float[] mix = new float[placed.Max(layer => layer.Start + layer.Samples.Length)];
        foreach ((int start, float[] samples, float gain) in placed)
            Add(samples, gain, mix.AsSpan(start));
        return new(mix);
    }

    /// <summary>Small sounds at random moments and strengths: rubble, bubbles, sparkles.</summary>
    public static Wave Scatter(float seconds, int count, Func<SeededRandom, Wave> grain, int seed = 0)
    {
        var random = new SeededRandom(seed);
        return Mix(
            Enumerable
                .Range(0, count)
                .Select(i => ((i + random.Value) * seconds / count, grain(random), random.Range(0.4f, 1)))
        );
    }

    public static Wave operator +(Wave a, Wave b) => Mix((0, a, 1), (0, b, 1));

    public static Wave operator *(Wave wave, float gain) => Mix((0, wave, gain));

    public static Wave operator *(Wave wave, Contour envelope)
    {
        float[] shaped = new float[wave.Samples.Length];
        for (int i = 0; i < shaped.Length; i++)
            shaped[i] = wave.Samples[i] * envelope[i / Rate];
        return new(shaped);
    }

    /// <summary>The same wave, starting later.</summary>
    public Wave At(float seconds) => Mix((seconds, this, 1));

    /// <summary>The wave so many times, evenly spread over a stretch of time.</summary>
    public Wave Repeated(int times, float over) =>
        Mix(Enumerable.Range(0, times).Select(i => (i * over / times, this, 1f)));

    // A song spends much of its making here, so it goes several samples at a time.
    private static void Add(ReadOnlySpan<float> samples, float gain, Span<float> mix)
    {
        int i = 0;
        for (; i + Vector<float>.Count <= samples.Length; i += Vector<float>.Count)
            (new Vector<float>(mix[i..]) + new Vector<float>(samples[i..]) * gain).CopyTo(mix[i..]);
        for (; i < samples.Length; i++)
            mix[i] += samples[i] * gain;
    }
}
