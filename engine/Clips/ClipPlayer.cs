namespace Haulworks.Engine;

/// <summary>
/// Plays clips on the parts beneath its object; their poses at its first use are their rest poses. A clip that ends or
/// is stopped leaves its pose standing, until another of its layer is played or cross-faded in. Nothing advances while
/// the player is not running.
/// </summary>
/// <param name="clips">Its clips; the first is the default.</param>
public sealed class ClipPlayer(params Clip[] clips) : Component
{
    /// <summary>The seconds of a fade for which none are given.</summary>
    public const float DefaultFade = 0.3f;

    private static readonly Roster<ClipPlayer> Running = new();

    private readonly Dictionary<ClipTarget, ClipChannel> channels = [];
    private readonly List<(ClipState State, float Fade)> queued = [];
    private bool isIdle = true;

    /// <summary>Starts the default clip whenever the player is switched on with nothing playing.</summary>
    public bool PlaysByItself { get; init; }

    public Clip DefaultClip => clips[0];

    /// <summary>A state for each clip, in the order in which they were given.</summary>
    public IReadOnlyList<ClipState> States => Bound;

    public bool IsPlayingAny => Array.Exists(Bound, static state => state.IsPlaying);

    private ClipState[] Bound => field ??= [.. clips.Select(Bind)];

    public ClipState? Find(string name)
    {
        foreach (ClipState state in Bound)
            if (state.Name == name)
                return state;
        return null;
    }

    public bool IsPlaying(string name) => Find(name) is { IsPlaying: true };

    public void Play() => Play(DefaultClip.Name);

    /// <summary>Plays a clip in place of the others of its layer. One that is already playing goes on where it is.</summary>
    public void Play(string name) => CrossFade(name, 0);

    /// <summary>Fades a clip in while the others of its layer fade out.</summary>
    public void CrossFade(string name, float seconds = DefaultFade)
    {
        if (Expect(name) is not { } state)
            return;
        for (int i = queued.Count - 1; i >= 0; i--)
            if (queued[i].State.Layer == state.Layer)
                queued.RemoveAt(i);
        TakeOver(state, seconds);
    }

    /// <summary>Fades a clip to a weight and leaves the others as they are.</summary>
    public void Blend(string name, float weight = 1, float seconds = DefaultFade)
    {
        Expect(name)?.FadeTo(weight, seconds);
        isIdle = false;
    }

    /// <summary>Cross-fades to a clip once nothing plays on its layer, unless another is played there first.</summary>
    public void Queue(string name, float fade = DefaultFade)
    {
        if (Expect(name) is { } state)
            queued.Add((state, fade));
        StartQueued();
    }

    public void Stop()
    {
        queued.Clear();
        foreach (ClipState state in Bound)
            state.Stop();
    }

    public void Stop(string name) => Find(name)?.Stop();

    /// <summary>Takes every clip back to its first frame, without stopping any.</summary>
    public void Rewind()
    {
        foreach (ClipState state in Bound)
            state.Time = 0;
    }

    /// <summary>Shows the playing clips' poses now, rather than in the frame's clip phase.</summary>
    public void Sample()
    {
        for (int? layer = HighestLayerBelow(int.MaxValue); layer is not null; layer = HighestLayerBelow(layer.Value))
        {
            foreach (ClipState state in Bound)
                if (state.IsPlaying && state.Layer == layer)
                    state.Contribute();
            foreach (ClipChannel channel in channels.Values)
                channel.CloseLayer();
        }
        foreach (ClipChannel channel in channels.Values)
            channel.Write();
    }

    internal static void StepAll() => Running.Call(static player => player.Step());

    protected override void OnCreate() => _ = Bound;

    protected override void OnEnable()
    {
        Running.Add(this);
        if (PlaysByItself && !IsPlayingAny)
            Play();
    }

    protected override void OnDisable() => Running.Remove(this);

    private void Step()
    {
        StartQueued();
        if (isIdle)
            return;

        foreach (ClipState state in Bound)
            if (state.IsPlaying)
                state.Advance(Time.Delta);
        foreach (ClipChannel channel in channels.Values)
            channel.Advance(Time.Delta);
        Sample();

        foreach (ClipState state in Bound)
            if (state.IsSpent)
                state.Stop();
        StartQueued();

        isIdle = !IsPlayingAny;
        foreach (ClipChannel channel in channels.Values)
            isIdle &= !channel.IsRelaxing;
    }

    private void TakeOver(ClipState state, float seconds)
    {
        foreach (ClipState other in Bound)
            if (other != state && other.Layer == state.Layer)
                other.GiveWayTo(state, seconds);
        state.FadeTo(1, seconds);
        isIdle = false;
    }

    private void StartQueued()
    {
        for (int i = 0; i < queued.Count; i++)
        {
            (ClipState next, float fade) = queued[i];
            if (HighestLayerBelow(next.Layer + 1) == next.Layer)
                continue;
            queued.RemoveAt(i--);
            TakeOver(next, fade);
        }
    }

    /// <summary>The highest layer under the limit on which something plays.</summary>
    private int? HighestLayerBelow(int limit)
    {
        int? highest = null;
        foreach (ClipState state in Bound)
            if (state.IsPlaying && state.Layer < limit)
                highest = Math.Max(highest ?? int.MinValue, state.Layer);
        return highest;
    }

    private ClipState? Expect(string name)
    {
        ClipState? state = Find(name);
        if (state is null)
            Log.Error($"{Object} has no clip named \"{name}\".");
        return state;
    }

    private ClipState Bind(Clip clip)
    {
        List<(ClipTrack, ClipChannel)> bindings = [];
        foreach (ClipTrack track in clip.Tracks)
        {
            if (!channels.ContainsKey(track.Target) && NearestPart(track.Target.Part) is { } part)
                channels[track.Target] = new(track.Target, part);

            if (channels.TryGetValue(track.Target, out ClipChannel? channel))
                bindings.Add((track, channel));
            else
                Log.Error($"{Object} has no part \"{track.Target.Part}\" for the clip \"{clip.Name}\".");
        }
        return new(clip, Object, [.. bindings]);
    }

    // Level by level, so that a truck's "Body" is found before its driver's.
    private Transform? NearestPart(string name)
    {
        if (name == "")
            return Transform;
        for (
            List<Transform> level = [.. Transform.Children];
            level.Count > 0;
            level = [.. level.SelectMany(t => t.Children)]
        )
            if (level.Find(part => part.Object.Name == name) is { } found)
                return found;
        return null;
    }
}
