namespace Haulworks.Game;

/// <summary>Plays an owner's clips by name. It never restarts a playing clip, and does nothing without a clip player.</summary>
public class HwAnimationPlayer(ClipPlayer? animation)
{
    private ClipPlayer? Animation => animation.OrNull();

    public bool HasAnimation(string name) => Animation?.Find(name) is not null;

    public bool IsPlaying(string name) => Animation?.IsPlaying(name) == true;

    public void Play(string name) => UnlessPlaying(name)?.Play(name);

    public void CrossFade(string name, float fadeLength) => UnlessPlaying(name)?.CrossFade(name, fadeLength);

    /// <summary>Fades a clip in without stopping the others.</summary>
    public void PlayBlend(string name, float targetWeight = 1, float fadeLength = 0.3f) =>
        UnlessPlaying(name)?.Blend(name, targetWeight, fadeLength);

    /// <summary>Cross-fades to a clip once those now playing have ended.</summary>
    public void PlayQueued(string name) => UnlessPlaying(name)?.Queue(name);

    public void ChangeAnimationSpeed(string name, float newSpeed) => Animation?.Find(name)?.Speed = newSpeed;

    public void SetAnimationLayer(string name, int layer) => Animation?.Find(name)?.Layer = layer;

    public void Stop() => Animation?.Stop();

    public void Stop(string name) => Animation?.Stop(name);

    /// <summary>A clip's length in seconds; false and -1 when there is no such clip.</summary>
    public bool TryGetClipLength(string name, out float timeLength)
    {
        ClipState? state = Animation?.Find(name);
        timeLength = state?.Length ?? -1;
        return state is not null;
    }

    private ClipPlayer? UnlessPlaying(string name) => IsPlaying(name) ? null : Animation;
}
