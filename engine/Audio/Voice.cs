namespace Haulworks.Engine;

/// <summary>
/// One playback as it is heard. It runs on the reader's clock and glides to each new setting, so nothing clicks.
/// </summary>
internal sealed class Voice(SoundClip clip, double startSeconds)
{
    /// <summary>The share of the remaining way that a gain or a pitch covers in one sample: about 4 ms to settle.</summary>
    public const float Glide = 250f / Mixer.SampleRate;

    /// <summary>A gain below this counts as silence.</summary>
    public const float Inaudible = 1e-4f;

    private double playhead = startSeconds * Mixer.SampleRate;
    private Vector2 gain;
    private Vector2 targetGain;
    private float pitch;
    private float targetPitch;
    private bool loop;
    private bool started;
    private volatile bool released;

    /// <summary>True once a change of output has thrown it away; a source that still plays then needs a new one.</summary>
    public bool IsDropped { get; set; }

    public void Steer(Vector2 newGain, float newPitch, bool looping, double sourceSeconds)
    {
        (targetGain, targetPitch, loop) = (newGain, newPitch, looping);
        if (started)
            return;
        pitch = newPitch;

        // A loop whose samples come late joins in where its source has got to; a one-shot is heard whole.
        if (loop)
            playhead = sourceSeconds * Mixer.SampleRate;
    }

    /// <summary>Fades it out for good.</summary>
    public void Release() => released = true;

    /// <summary>Adds its next samples to a stereo buffer. False when it is over.</summary>
    public bool MixInto(Span<float> output, bool waitForSamples)
    {
        if (!clip.IsReady && !waitForSamples)
            return !released;
        started = true;

        ReadOnlySpan<float> samples = clip.Samples;
        Vector2 target = released ? Vector2.Zero : targetGain;
        for (int i = 0; i + 1 < output.Length; i += 2)
        {
            if (playhead >= clip.Frames)
            {
                if (!loop)
                    return false;
                playhead %= clip.Frames;
            }

            gain =
                Vector2.DistanceSquared(gain, target) < Inaudible * Inaudible ? target : gain + (target - gain) * Glide;
            pitch += (targetPitch - pitch) * Glide;
            Vector2 heard = SampleAtPlayhead(samples) * gain;
            output[i] += heard.X;
            output[i + 1] += heard.Y;
            playhead += pitch;
        }
        return !released || gain != Vector2.Zero;
    }

    private Vector2 SampleAtPlayhead(ReadOnlySpan<float> samples)
    {
        int frame = (int)playhead;
        int next = loop ? (frame + 1) % clip.Frames : Math.Min(frame + 1, clip.Frames - 1);
        return Vector2.Lerp(Frame(samples, frame), Frame(samples, next), (float)(playhead - frame));
    }

    private Vector2 Frame(ReadOnlySpan<float> samples, int frame) =>
        clip.Channels == 1 ? new(samples[frame]) : new(samples[2 * frame], samples[2 * frame + 1]);
}
