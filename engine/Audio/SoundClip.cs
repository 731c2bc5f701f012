namespace Haulworks.Engine;

/// <summary>
/// A sound of known length whose samples are made only when somebody is going to hear them, and then kept.
/// </summary>
public sealed class SoundClip
{
    private readonly Lazy<float[]> samples;
    private bool requested;

    /// <param name="synthesise">
    /// Fills a silent buffer of the clip's length, at <see cref="Mixer.SampleRate"/> with the channels interleaved.
    /// It may run on any thread.
    /// </param>
    public SoundClip(string name, float seconds, Action<float[]> synthesise, bool stereo = false)
    {
        Name = name;
        Channels = stereo ? 2 : 1;
        Frames = Math.Max(1, (int)Math.Round((double)seconds * Mixer.SampleRate));
        samples = new(() =>
        {
            float[] buffer = new float[Frames * Channels];
            synthesise(buffer);
            return buffer;
        });
    }

    public string Name { get; }
    public int Channels { get; }

    /// <summary>The number of samples in each channel.</summary>
    public int Frames { get; }

    /// <summary>Seconds at pitch 1.</summary>
    public float Length => (float)Frames / Mixer.SampleRate;

    /// <summary>The samples; the first reader waits while they are made.</summary>
    public ReadOnlySpan<float> Samples => samples.Value;

    internal bool IsReady => samples.IsValueCreated;

    /// <summary>Has the samples made in the background ahead of their use, if there is a device to hear them.</summary>
    public void Preload()
    {
        if (requested || Mixer.Output != MixerOutput.Device)
            return;
        requested = true;
        Background.Run(() => _ = samples.Value);
    }

    public override string ToString() => Name;
}
