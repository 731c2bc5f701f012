namespace Haulworks.Content;

/// <summary>How loud a sound's loudest moment is, in loudness units below full scale (LUFS).</summary>
public enum Loudness
{
    /// <summary>Goes on for a long time under everything else: engines, hums.</summary>
    Quiet = -24,

    /// <summary>Comes often or lasts a while: buttons, tools at work, music.</summary>
    Gentle = -20,

    /// <summary>The thing that the child just did: horns, crashes, fanfares.</summary>
    Bold = -16,
}

/// <summary>Turns a recipe into a finished clip: without rumble or hiss, clean at its ends, and at a set loudness.</summary>
public static class Mastering
{
    private const float Ceiling = 0.85f;

    // Loudness is heard over about 0.4 s, with the highs counting a little more: measured so, a short tap and a low
    // thud reach their tier as surely as a long hum does.
    private const float Moment = 0.4f;
    private const float Presence = 1500;
    private const float PresenceLift = 4;
    private const float FullScaleOffset = 0.691f;

    // A hit may stand up to 9 dB above the ceiling before its peaks are eased down to it.
    private const float MostEased = 2.8f;
    private const float EaseAhead = 0.006f;
    private const float EaseRecovery = 0.06f;
    private const int EaseRounds = 3;

    private static readonly int[] Sides = [-1, 1];

    /// <summary>A sound that plays once. It fades out where its time is up.</summary>
    public static SoundClip Once(string name, float seconds, Loudness loudness, Func<Wave> recipe) =>
        new(
            name,
            seconds,
            buffer =>
            {
                float[] samples = (Mellow(recipe()) * Contour.Swell(seconds, 0.004f, 0.03f)).Samples;
                samples.AsSpan(0, Math.Min(samples.Length, buffer.Length)).CopyTo(buffer);
                Normalise(buffer, channels: 1, loudness, ease: true);
            }
        );

    /// <summary>
    /// A seamless loop: whatever rings on past its end is laid over its beginning. A steady tone or noise must last
    /// exactly as long as the loop, and a tone or a wobble must fit into it a whole number of times.
    /// </summary>
    public static SoundClip Loop(string name, float seconds, Loudness loudness, Func<Wave> recipe) =>
        new(name, seconds, buffer => Wrap(buffer, loudness, Mellow(recipe())));

    /// <inheritdoc cref="Loop"/>
    /// <param name="recipe">Does the shared work, and returns what makes the left side for -1 and the right for 1.</param>
    public static SoundClip StereoLoop(string name, float seconds, Loudness loudness, Func<Func<int, Wave>> recipe) =>
        new(
            name,
            seconds,
            buffer => Wrap(buffer, loudness, [.. Sides.AsParallel().AsOrdered().Select(recipe()).Select(Mellow)]),
            stereo: true
        );

    private static Wave Mellow(Wave wave) => wave.HighPass(50).LowPass(5500);

    private static void Wrap(float[] buffer, Loudness loudness, params Wave[] channels)
    {
        for (int channel = 0; channel < channels.Length; channel++)
        {
            float[] samples = channels[channel].Samples;
            for (int i = 0; i < samples.Length; i++)
                buffer[(i * channels.Length + channel) % buffer.Length] += samples[i];
        }
        Normalise(buffer, channels.Length, loudness, ease: false);
    }

    /// <param name="ease">Whether peaks above the ceiling are eased down rather than the whole sound; a loop's seam would click.</param>
    private static void Normalise(float[] buffer, int channels, Loudness loudness, bool ease)
    {
        float[] weighted = Weighted(buffer, channels);
        float peak = 0;
        foreach (float sample in buffer)
            peak = MathF.Max(peak, MathF.Abs(sample));
        if (peak == 0)
            return; // a rest stays silent, where a gain without end would fill it with NaN

        float target = MathF.Pow(10, ((int)loudness + FullScaleOffset) / 20f);
        float most = (ease ? MostEased : 1) * Ceiling / peak;
        float[] eased = [.. Enumerable.Repeat(1f, buffer.Length / channels)];
        float gain = 1;

        // Easing the peaks takes a little from the body too, so the gain is found again with the easing in place.
        for (int round = 0; round < (ease ? EaseRounds : 1); round++)
        {
            gain = MathF.Min(most, gain * target / Loudest(weighted, channels, eased, gain));
            if (ease)
                eased = Eased(buffer, channels, gain);
        }
        for (int i = 0; i < buffer.Length; i++)
            buffer[i] *= gain * eased[i / channels];
    }

    /// <summary>The root of the mean square of the loudest moment.</summary>
    private static float Loudest(float[] weighted, int channels, float[] eased, float gain)
    {
        int window = Wave.Count(Moment) * channels;
        (double energy, double loudest) = (0, 0);
        for (int i = 0; i < weighted.Length; i++)
        {
            energy += Squared(i) - (i < window ? 0 : Squared(i - window));
            loudest = Math.Max(loudest, energy);
        }
        return (float)Math.Sqrt(loudest / window);

        double Squared(int i)
        {
            double sample = weighted[i] * gain * eased[i / channels];
            return sample * sample;
        }
    }

    /// <summary>
    /// A gain for each frame that keeps it under the ceiling. It falls smoothly just ahead of a peak and recovers slowly
    /// after it, so that a hit's first milliseconds are softened without a click or a pumping body.
    /// </summary>
    private static float[] Eased(float[] buffer, int channels, float gain)
    {
        int frames = buffer.Length / channels;
        int ahead = Wave.Count(EaseAhead);
        float recovery = 1 / (EaseRecovery * Wave.Rate);
        float[] allowed = new float[frames];
        for (int frame = 0; frame < frames; frame++)
        {
            float loudest = 0;
            for (int channel = 0; channel < channels; channel++)
                loudest = MathF.Max(loudest, MathF.Abs(buffer[frame * channels + channel]) * gain);
            allowed[frame] = loudest > Ceiling ? Ceiling / loudest : 1;
        }

        // Each held level is no more than what any frame in the next moment allows, so its average over the last
        // moment is no more than what this frame allows.
        float[] held = new float[frames];
        float level = 1;
        for (int frame = 0; frame < frames; frame++)
        {
            float least = 1;
            for (int next = frame; next < Math.Min(frames, frame + ahead); next++)
                least = MathF.Min(least, allowed[next]);
            level = held[frame] = MathF.Min(least, level + (1 - level) * recovery);
        }
        // Before the first frame the level is taken as the first's, which is no more than the first moment allows.
        float[] eased = new float[frames];
        double sum = held[0] * ahead;
        for (int frame = 0; frame < frames; frame++)
        {
            sum += held[frame] - held[Math.Max(0, frame - ahead)];
            eased[frame] = (float)(sum / ahead);
        }
        return eased;
    }

    /// <summary>The buffer as the ear weighs it: a gentle shelf of 4 dB above the presence range.</summary>
    private static float[] Weighted(float[] buffer, int channels)
    {
        float[] weighted = new float[buffer.Length];
        for (int channel = 0; channel < channels; channel++)
        {
            var side = new Wave([
                .. Enumerable.Range(0, buffer.Length / channels).Select(i => buffer[i * channels + channel]),
            ]);
            float[] shelved = side.HighShelf(Presence, PresenceLift).Samples;
            for (int i = 0; i < buffer.Length / channels; i++)
                weighted[i * channels + channel] = shelved[i];
        }
        return weighted;
    }
}
