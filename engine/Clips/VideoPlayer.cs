namespace Haulworks.Engine;

/// <summary>
/// A film: a tree of objects that a clip moves from start to end, with an optional sound track. The engine decodes no
/// recorded video, so a film is authored like any other scene.
/// </summary>
/// <param name="Stage">Makes the film's tree afresh; it becomes a child of the player's object.</param>
/// <param name="Motion">Moves the parts beneath the stage; its length is the film's.</param>
public sealed record VideoClip(string Name, Func<SceneObject> Stage, Clip Motion, SoundClip? SoundTrack = null)
{
    public float Length => Motion.Length;
}

/// <summary>
/// Plays a <see cref="VideoClip"/>: prepares it over a frame, then plays, pauses and seeks it in game time. Its notices
/// come from its frame callback, never from inside the call that caused them.
/// </summary>
public sealed class VideoPlayer : Component, IUpdate
{
    /// <summary>A frame this much longer than usual counts as a dropped one.</summary>
    private const float DroppedFrameFactor = 1.9f;

    private SceneObject? stage;
    private ClipState? motion;
    private bool preparing;
    private string? error;
    private double time;

    public VideoClip? Clip { get; set; }

    /// <summary>Where the sound track is heard. Without one the film is silent.</summary>
    public SoundSource? AudioOutput { get; set; }

    public bool IsPrepared { get; private set; }
    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the film. Setting it shows that moment at once.</summary>
    public double PlaybackTime
    {
        get => time;
        set
        {
            time = Math.Clamp(value, 0, Clip?.Length ?? 0);
            Show();
            if (AudioOutput is { } audio && IsPlaying)
                audio.PlaybackTime = (float)time;
        }
    }

    /// <summary>The film has played to its end.</summary>
    public event Action? LoopPointReached;

    /// <summary>The film cannot be prepared or played; it carries the reason.</summary>
    public event Action<string>? ErrorReceived;

    /// <summary>A frame took so long that the film skipped a picture.</summary>
    public event Action? FrameDropped;

    /// <summary>Builds the film's tree; it is prepared, or <see cref="ErrorReceived"/> follows, in a later frame.</summary>
    public void Prepare()
    {
        if (IsPrepared || preparing)
            return;
        preparing = true;
        if (Clip is null)
        {
            error = "There is no film to play.";
            return;
        }
        try
        {
            stage = Object.AddChild(Clip.Stage());
            var player = new ClipPlayer(Clip.Motion);
            stage.Add(player);
            player.Play();
            motion = player.Find(Clip.Motion.Name)!;
            motion.Speed = 0;
            Show();
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            stage?.Destroy();
            (stage, error) = (null, failure.Message);
        }
    }

    /// <summary>Starts or resumes the film, preparing it first if need be.</summary>
    public void Play()
    {
        Prepare();
        if (IsPlaying || error is not null)
            return;
        IsPlaying = true;
        if (IsPrepared)
            StartSound();
    }

    public void Pause()
    {
        IsPlaying = false;
        AudioOutput?.Stop();
    }

    /// <summary>Stops and rewinds; the film stays prepared.</summary>
    public void Stop()
    {
        Pause();
        time = 0;
        Show();
    }

    public void Update()
    {
        if (preparing)
        {
            preparing = false;
            if (error is not null)
            {
                ErrorReceived?.Invoke(error);
                return;
            }
            IsPrepared = true;
            if (IsPlaying)
                StartSound();
            return;
        }
        if (!IsPlaying || Clip is null)
            return;

        if (Time.UnscaledDelta > Time.FrameLength * DroppedFrameFactor)
            FrameDropped?.Invoke();
        time = Math.Min(time + Time.Delta, Clip.Length);
        Show();
        if (time < Clip.Length)
            return;
        IsPlaying = false;
        LoopPointReached?.Invoke();
    }

    protected override void OnDisable()
    {
        AudioOutput?.Stop();
        IsPlaying = false;
    }

    private void StartSound()
    {
        if (AudioOutput is not { } audio || Clip?.SoundTrack is not { } track)
            return;
        audio.Clip = track;
        audio.Play();
        audio.PlaybackTime = (float)time;
    }

    private void Show()
    {
        if (motion is null || stage is null)
            return;
        motion.Time = (float)time;
        stage.Require<ClipPlayer>().Sample();
    }
}
