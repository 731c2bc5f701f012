namespace QFCommon;

/// <summary>Sets the speed or the moment of all of a player's clips at once. A percentage runs from 0 to 1.</summary>
public static class AnimationHelper
{
    public static void SetPlaySpeed(ClipPlayer animation, float speed)
    {
        foreach (ClipState state in animation.States)
            state.Speed = speed;
    }

    /// <param name="notAnimationName">True to set every clip but the named one.</param>
    public static void SetPlaySpeed(
        ClipPlayer animation,
        float speed,
        string animationName,
        bool notAnimationName = false
    )
    {
        foreach (ClipState state in animation.States)
            if (state.Name == animationName != notAnimationName)
                state.Speed = speed;
    }

    /// <summary>Shows a pose and leaves the player stopped.</summary>
    public static void SetToTime(ClipPlayer animation, float time) => Pose(animation, state => state.Time = time);

    /// <inheritdoc cref="SetToTime"/>
    public static void SetToPercentage(ClipPlayer animation, float percentage) =>
        Pose(animation, state => state.Progress = percentage);

    /// <inheritdoc cref="SetToTime"/>
    public static void SetToEnd(ClipPlayer animation) => SetToPercentage(animation, 1);

    public static void SetToTimeAndPlay(ClipPlayer animation, float time) =>
        PlayFrom(animation, state => state.Time = time, speed: 1);

    public static void SetToPercentageAndPlay(ClipPlayer animation, float percentage, float speed = 1) =>
        PlayFrom(animation, state => state.Progress = percentage, speed);

    private static void Pose(ClipPlayer animation, Action<ClipState> seek)
    {
        if (!animation.IsPlayingAny)
            animation.Play();
        Show(animation, seek);
        animation.Stop();
    }

    private static void PlayFrom(ClipPlayer animation, Action<ClipState> seek, float speed)
    {
        animation.Play();
        SetPlaySpeed(animation, speed);
        Show(animation, seek);
    }

    private static void Show(ClipPlayer animation, Action<ClipState> seek)
    {
        foreach (ClipState state in animation.States)
            seek(state);
        animation.Sample();
    }
}
