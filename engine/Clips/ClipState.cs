namespace Haulworks.Engine;

/// <summary>How far one player has got with one of its clips.</summary>
public sealed class ClipState
{
    // Summed frame lengths may fall a hair short of a mark that they should reach.
    private const float Slack = 1e-5f;

    private readonly SceneObject owner;
    private readonly (ClipTrack Track, ClipChannel Channel)[] bindings;
    private bool justStarted;
    private float targetWeight;
    private float secondsToFade;

    internal ClipState(Clip clip, SceneObject owner, (ClipTrack, ClipChannel)[] bindings)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(clip.Length);
        Clip = clip;
        Layer = clip.Layer;
        this.owner = owner;
        this.bindings = bindings;
    }

    public Clip Clip { get; }
    public string Name => Clip.Name;
    public float Length => Clip.Length;
    public bool IsPlaying { get; private set; }
    public float Weight { get; private set; }

    /// <summary>1 is as authored, 0 holds the pose while the clip counts as playing, and below 0 runs it backwards.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Playing a clip stops only those of its own layer, and a higher layer covers a lower one.</summary>
    public int Layer { get; set; }

    /// <summary>Seconds into the clip. Setting it fires none of the events in between.</summary>
    public float Time
    {
        get;
        set =>
            field =
                Clip.Loops && (value < 0 || value > Length)
                    ? Maths.Repeat(value, Length)
                    : Math.Clamp(value, 0, Length);
    }

    /// <summary><see cref="Time"/> as a share of the length.</summary>
    public float Progress
    {
        get => Time / Length;
        set => Time = value * Length;
    }

    /// <summary>True when it has played out or faded away, and stops once this frame's pose has been shown.</summary>
    internal bool IsSpent { get; private set; }

    /// <summary>Starts it if it is not playing, and takes its weight to the given one.</summary>
    internal void FadeTo(float weight, float seconds)
    {
        if (!IsPlaying || IsSpent)
        {
            Time = Speed < 0 ? Length : 0;
            (IsPlaying, IsSpent, justStarted) = (true, false, true);
        }
        (targetWeight, secondsToFade) = (weight, seconds);
        if (seconds <= 0)
            Weight = weight;
    }

    /// <summary>Fades out, and lets whatever the successor does not key return to rest.</summary>
    internal void GiveWayTo(ClipState successor, float seconds)
    {
        if (IsPlaying && !IsSpent && seconds > 0)
            FadeTo(0, seconds);
        else
            Stop();

        foreach ((_, ClipChannel channel) in bindings)
            if (!successor.Keys(channel))
                channel.Relax(seconds);
    }

    internal void Stop()
    {
        if (Weight > 0)
            foreach ((_, ClipChannel channel) in bindings)
                channel.Hold();
        (IsPlaying, IsSpent, Weight) = (false, false, 0);
    }

    internal void Advance(float delta)
    {
        Weight = secondsToFade > delta + Slack ? float.Lerp(Weight, targetWeight, delta / secondsToFade) : targetWeight;
        secondsToFade -= delta;
        IsSpent = Weight == 0 && targetWeight == 0;
        if (!IsSpent && Speed != 0)
            Travel(delta * MathF.Abs(Speed), Math.Sign(Speed));
    }

    internal void Contribute()
    {
        foreach ((ClipTrack track, ClipChannel channel) in bindings)
            channel.Add(track.ValueAt(Time), Weight);
    }

    /// <summary>Goes from event to event, so that one which freezes or stops the clip does so at its own moment.</summary>
    private void Travel(float seconds, int direction)
    {
        float end = direction > 0 ? Length : 0;
        if (justStarted)
            FireEvents();

        while (seconds > 0 && IsRunning(direction) && (Time != end || Clip.Loops))
        {
            float mark = Time == end ? Length - end : NextMark(end);
            float gap = Time == end ? 0 : MathF.Abs(mark - Time);
            if (gap > seconds + Slack)
            {
                Time += direction * seconds;
                return;
            }
            seconds -= gap;
            Time = mark;
            FireEvents();
        }

        if (Time == end && !Clip.Loops && IsRunning(direction))
        {
            // A clip shorter than its fade-in still ends in its full last pose.
            Weight = MathF.Max(Weight, targetWeight);
            IsSpent = true;
        }
    }

    private bool IsRunning(int direction) => IsPlaying && Math.Sign(Speed) == direction;

    /// <summary>The time of the nearest event on the way to the end, or else the end.</summary>
    private float NextMark(float end)
    {
        float mark = end;
        for (int i = 0; i < Clip.Events.Count; i++)
            if (Clip.Events[i].Time is var at && (at - Time) * (mark - at) > 0)
                mark = at;
        return mark;
    }

    private void FireEvents()
    {
        justStarted = false;
        float now = Time;
        for (int i = 0; i < Clip.Events.Count; i++)
            if (Clip.Events[i].Time == now)
                Guard.Run(owner, Clip.Events[i].Fire);
    }

    private bool Keys(ClipChannel channel)
    {
        foreach ((_, ClipChannel own) in bindings)
            if (own == channel)
                return true;
        return false;
    }
}
