namespace Haulworks.Engine;

/// <summary>
/// Plays one clip at a time. Its clock runs with the frames in real time, whatever the time scale and whether or not
/// anything is heard. It stops when it is disabled or its object goes out of play.
/// </summary>
public sealed class SoundSource : Component
{
    private double time;
    private Voice? voice;

    /// <summary>Setting it stops the source.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            Stop();
            field = value;
        }
    }

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    /// <summary>The speed of playback: 0.5 is an octave lower and twice as long.</summary>
    public float Pitch
    {
        get;
        set => field = MathF.Max(0, value);
    } = 1;

    public bool Loop { get; set; }

    /// <summary>Silences it while its time runs on.</summary>
    public bool Mute { get; set; }

    /// <summary>Whether it is heard from its place in the world, as the <see cref="SoundListener"/> stands to it.</summary>
    public bool Positional { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip. Set it to seek, before or after <see cref="Play"/>.</summary>
    public float PlaybackTime
    {
        get => (float)time;
        set
        {
            time = Math.Clamp(value, 0, Clip?.Length ?? 0);
            FadeVoice();
        }
    }

    /// <summary>Starts the clip, afresh if it is playing. A source that is out of play or has no clip stays silent.</summary>
    public void Play()
    {
        if (IsPlaying)
            Stop();
        if (Clip is null || !IsActiveAndEnabled)
            return;
        IsPlaying = true;
        Mixer.Playing.Add(this);
    }

    /// <summary>Stops and rewinds.</summary>
    public void Stop()
    {
        IsPlaying = false;
        time = 0;
        Mixer.Playing.Remove(this);
        FadeVoice();
    }

    /// <summary>A new source with the same clip and settings, not playing and on no object yet.</summary>
    public SoundSource Copy() =>
        new()
        {
            Clip = Clip,
            Volume = Volume,
            Pitch = Pitch,
            Loop = Loop,
            Mute = Mute,
            Positional = Positional,
        };

    protected override void OnDisable() => Stop();

    internal void Advance(float seconds)
    {
        time += seconds * Pitch;
        if (time < Clip!.Length)
            return;
        if (Loop)
        {
            time %= Clip.Length;
            return;
        }

        // The device is a little behind the frames, so the voice is left to finish by itself.
        voice = null;
        Stop();
    }

    /// <summary>Brings what is heard in line with this frame's settings.</summary>
    internal void Publish()
    {
        if (voice is not { IsDropped: false })
            voice = Mixer.StartVoice(Clip!, time);
        Vector2 ears = Positional ? SoundListener.Hear(Transform.Position) : Vector2.One;
        voice.Steer(Mute ? Vector2.Zero : ears * Volume, Pitch, Loop, time);
    }

    private void FadeVoice()
    {
        voice?.Release();
        voice = null;
    }
}
