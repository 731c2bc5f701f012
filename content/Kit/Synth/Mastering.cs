namespace Haulworks.Content;

/// <summary>How loud a sound's loudest moment is, in decibels below full scale.</summary>
public enum Loudness
{
    /// <summary>Goes on for a long time under everything else: music, engines, hums.</summary>
    Quiet = -24,

    /// <summary>Comes often or lasts a while: buttons, tools at work.</summary>
    Gentle = -21,

    /// <summary>The thing that the child just did: horns, crashes, fanfares.</summary>
    Bold = -17,
}

/// <summary>Turns a recipe into a finished clip: without rumble or hiss, clean at its ends, and at a set loudness.</summary>
public static class Mastering
{
    private const float Ceiling = 0.85f;
    private const float Moment = 0.1f;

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
        new(name, seconds, buffer => Wrap(buffer, loudness, recipe()));

    /// <inheritdoc cref="Loop"/>
    public static SoundClip StereoLoop(
        string name,
        float seconds,
        Loudness loudness,
        Func<(Wave Left, Wave Right)> recipe
    ) =>
        new(
            name,
            seconds,
            buffer =>
            {
                (Wave left, Wave right) = recipe();
                Wrap(buffer, loudness, left, right);
            },
            stereo: true
        );

    private static Wave Mellow(Wave wave) => wave.HighPass(50).LowPass(5500);

    private static void Wrap(float[] buffer, Loudness loudness, params Wave[] channels)
    {
        for (int channel = 0; channel < channels.Length; channel++)
        {
            float[] samples = Mellow(channels[channel]).Samples;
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
