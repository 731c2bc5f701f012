namespace Haulworks.Content;

/// <summary>How loud a sound's loudest moment is, in decibels below full scale.</summary>
public enum Loudness
{
    /// <summary>Goes on for a long time under everything else: engines, hums.</summary>
    Quiet = -23,

    /// <summary>Comes often or lasts a while: buttons, tools at work, music.</summary>
    Gentle = -19,

    /// <summary>The thing that the child just did: horns, crashes, fanfares.</summary>
    Bold = -15,
}

/// <summary>Turns a recipe into a finished clip: without rumble or hiss, clean at its ends, and at a set loudness.</summary>
public static class Mastering
{
    private const float Ceiling = 0.85f;
    private const float Moment = 0.1f;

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
                Normalise(buffer, channels: 1, loudness);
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
        Normalise(buffer, channels.Length, loudness);
    }

    private static void Normalise(float[] buffer, int channels, Loudness loudness)
    {
        int window = Wave.Count(Moment) * channels;
        (double energy, double loudest, float peak) = (0, 0, 0);
        for (int i = 0; i < buffer.Length; i++)
        {
            energy += buffer[i] * buffer[i] - (i < window ? 0 : buffer[i - window] * buffer[i - window]);
            loudest = Math.Max(loudest, energy);
            peak = MathF.Max(peak, MathF.Abs(buffer[i]));
        }

        float gain = MathF.Min(MathF.Pow(10, (int)loudness / 20f) / (float)Math.Sqrt(loudest / window), Ceiling / peak);
        for (int i = 0; i < buffer.Length; i++)
            buffer[i] *= gain;
    }
}
