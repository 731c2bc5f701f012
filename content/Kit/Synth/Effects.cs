namespace Haulworks.Content;

/// <summary>
/// Filters and a room. Each lets its sound ring on past the end of its input, which is what keeps a loop seamless
/// when that tail is laid over its beginning.
/// </summary>
public static class Effects
{
    private const float Flat = 0.707f;
    private const float FilterTail = 0.06f;

    private static readonly int[] EchoDelays = [1123, 1301, 1487, 1693, 1879];
    private static readonly int[] BlurDelays = [211, 503];

    extension(Wave wave)
    {
        public Wave LowPass(Contour hertz, float focus = Flat) => Filter(wave, hertz, focus, Vector3.UnitX);

        public Wave BandPass(Contour hertz, float focus) => Filter(wave, hertz, focus, Vector3.UnitY / focus);

        public Wave HighPass(Contour hertz) => Filter(wave, hertz, Flat, Vector3.UnitZ);

        /// <summary>Lifts, or with fewer decibels lowers, everything above the corner, evenly.</summary>
        public Wave HighShelf(float hertz, float decibels)
        {
            float lift = MathF.Pow(10, decibels / 40);
            return Filter(wave, hertz * MathF.Sqrt(lift), Flat, new(1, lift / Flat, lift * lift));
        }

        /// <summary>Adds a soft room.</summary>
        /// <param name="size">Stretches the room; two slightly different sizes make a stereo pair.</param>
        public Wave Reverb(float amount = 0.15f, float seconds = 0.7f, float size = 1)
        {
            float[] room = new float[wave.Samples.Length + Wave.Count(seconds)];
            foreach (int delay in EchoDelays)
                AddEchoes(room, wave.Samples, (int)(delay * size), seconds);
            foreach (int delay in BlurDelays)
                Blur(room, (int)(delay * size));
            return Wave.Mix((0, wave, 1), (0, new Wave(room), amount / MathF.Sqrt(EchoDelays.Length)));
        }
    }

    /// <summary>A two-pole filter that stays steady while it sweeps.</summary>
    /// <param name="blend">How much of the low, the middle and the high band is kept.</param>
    private static Wave Filter(Wave wave, Contour hertz, float focus, Vector3 blend)
    {
        float[] input = wave.Samples;
        float[] output = new float[input.Length + Wave.Count(FilterTail)];
        (float tunedTo, float step, float bandState, float lowState) = (0, 0, 0, 0);
        for (int i = 0; i < output.Length; i++)
        {
            float cutoff = hertz[i / Wave.Rate];
            if (cutoff != tunedTo)
                (tunedTo, step) = (cutoff, float.TanPi(MathF.Min(0.45f, cutoff / Wave.Rate)));

            float sample = i < input.Length ? input[i] : 0;
            float high = (sample - (1 / focus + step) * bandState - lowState) / (1 + step * (1 / focus + step));
            float band = bandState + step * high;
            float low = lowState + step * band;
            (bandState, lowState) = (Flushed(band + step * high), Flushed(low + step * band));
            output[i] = Vector3.Dot(new(low, band, high), blend);
        }
        return new(output);
    }

    private static void AddEchoes(float[] room, float[] input, int delay, float seconds)
    {
        float feedback = MathF.Pow(0.001f, delay / (seconds * Wave.Rate));
        float[] line = new float[delay];
        float dulled = 0;
        for (int i = 0, at = 0; i < room.Length; i++, at = at + 1 < delay ? at + 1 : 0)
        {
            dulled = Flushed(dulled + (line[at] - dulled) * 0.45f);
            line[at] = (i < input.Length ? input[i] : 0) + dulled * feedback;
            room[i] += dulled;
        }
    }

    private static void Blur(float[] room, int delay)
    {
        float[] line = new float[delay];
        for (int i = 0, at = 0; i < room.Length; i++, at = at + 1 < delay ? at + 1 : 0)
        {
            float fed = Flushed(room[i] + line[at] / 2);
            room[i] = line[at] - fed / 2;
            line[at] = fed;
        }
    }

    // Feedback dies away into numbers so small that the processor handles them very slowly.
    private static float Flushed(float value) => MathF.Abs(value) < 1e-15f ? 0 : value;
}
