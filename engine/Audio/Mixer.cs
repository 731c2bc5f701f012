namespace Haulworks.Engine;

/// <summary>Who reads the mixer's samples.</summary>
public enum MixerOutput
{
    /// <summary>Nobody. Sources keep time, and nothing is synthesised or mixed.</summary>
    None,

    /// <summary>An audio device, which cannot wait: a clip is silent until the background has made its samples.</summary>
    Device,

    /// <summary>A test or a tool, which reads one frame's worth after each frame and waits for a clip's samples.</summary>
    Recording,
}

/// <summary>Mixes every playing <see cref="SoundSource"/> into one stereo stream.</summary>
/// <remarks>
/// A host with an audio device sets <see cref="Output"/> to <see cref="MixerOutput.Device"/> before the engine starts,
/// opens one stream of 32-bit floats with <see cref="Channels"/> channels at <see cref="SampleRate"/>, and calls
/// <see cref="Read"/> whenever that stream wants more, best from the device's own callback so that a long frame does
/// not starve it. A host without a device does nothing at all.
/// </remarks>
public static class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private static readonly Lock Gate = new();
    private static readonly List<Voice> Voices = [];
    private static readonly Limiter Limiter = new();
    private static float presence = 1;

    /// <summary>Setting it drops what was sounding; sources that still play are picked up at their own time.</summary>
    public static MixerOutput Output
    {
        get;
        set
        {
            lock (Gate)
            {
                field = value;
                Voices.ForEach(static voice => voice.IsDropped = true);
                Voices.Clear();
            }
        }
    }

    internal static Roster<SoundSource> Playing { get; } = new();

    /// <summary>
    /// Overwrites the buffer with the next samples: left and right in turn, from -1 to 1. While the app is paused they
    /// are silence and every sound waits where it is. Any thread may call this, with any even length.
    /// </summary>
    public static void Read(Span<float> output)
    {
        output.Clear();
        lock (Gate)
        {
            float targetPresence = Runtime.IsPaused ? 0 : 1;
            if (presence == 0 && targetPresence == 0)
                return;

            for (int i = Voices.Count - 1; i >= 0; i--)
                if (!Voices[i].MixInto(output, waitForSamples: Output == MixerOutput.Recording))
                    Voices.RemoveAt(i);

            for (int i = 0; i + 1 < output.Length; i += Channels)
            {
                presence = Maths.MoveTowards(presence, targetPresence, Voice.Glide / 2);
                Vector2 frame = Limiter.Limit(new(output[i], output[i + 1])) * presence;
                (output[i], output[i + 1]) = (frame.X, frame.Y);
            }
        }
    }

    /// <summary>Moves every source's clock on, at the start of a frame.</summary>
    internal static void Advance(float realSeconds)
    {
        // What was started between frames is heard from its beginning too.
        Publish();
        foreach (SoundSource source in Playing)
            source.Advance(realSeconds);
    }

    /// <summary>Hands the reader all that a frame has changed, in one piece, at its end.</summary>
    internal static void Publish()
    {
        if (Output == MixerOutput.None)
            return;
        lock (Gate)
        {
            foreach (SoundSource source in Playing)
                source.Publish();
        }
    }

    internal static Voice StartVoice(SoundClip clip, double seconds)
    {
        clip.Preload();
        var voice = new Voice(clip, seconds);
        Voices.Add(voice);
        return voice;
    }
}
