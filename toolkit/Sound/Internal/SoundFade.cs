/*
 * Fades one source's volume linearly towards a target. FadeIn names the source and must precede
 * FadeOut, which reuses it. InitFade sets the remaining difference and speed, Update shrinks that
 * difference each frame, and Arrive sets the exact target and raises onFadeComplete.
 */
namespace QFCommon.SoundInternal;

/// <summary>Moves a source's volume in game time, scaled by <see cref="SoundPlayer.RelativeVolume"/>.</summary>
internal sealed class SoundFade
{
    private const float ShortestFade = 0.001f;
    private const float CloseEnough = 0.001f;

    private SoundSource targetAudioSource = null!;
    private float fadeSpeed;
    private float targetVolume;
    private float volumeDiff;
    private bool doFade;

    public delegate void SoundFadeHandler(FadeState state);

    public event SoundFadeHandler? onFadeComplete;

    public enum FadeState
    {
        None,
        FadeIn,
        FadeOut,
    }

    /// <summary>The kind of the last fade begun, however long ago it ended.</summary>
    public FadeState CurrentState { get; private set; }

    public void FadeIn(SoundSource audioSrc, float targetVol, float duration, float initialVolume)
    {
        CurrentState = FadeState.FadeIn;
        targetAudioSource = audioSrc;
        audioSrc.Volume = initialVolume;
        InitFade(targetVol, duration);
    }

    public void FadeOut(float duration)
    {
        CurrentState = FadeState.FadeOut;
        InitFade(0, duration);
    }

    /// <summary>
    /// Leaves the volume where it is and does not raise onFadeComplete.
    /// </summary>
    public void Stop() => doFade = false;

    public void Update()
    {
        if (!doFade)
            return;
        volumeDiff = Maths.MoveTowards(volumeDiff, 0, fadeSpeed * Time.Delta);
        if (MathF.Abs(volumeDiff) > CloseEnough)
            targetAudioSource.Volume = (targetVolume - volumeDiff) * SoundPlayer.RelativeVolume;
        else
            Arrive();
    }

    private void InitFade(float targetVol, float duration)
    {
        targetVolume = targetVol;
        // Zero and negative durations, such as SoundPlayer.DefaultFade, also finish here, inside
        // the caller's call.
        if (duration <= ShortestFade)
        {
            Arrive();
            return;
        }
        doFade = true;
        // From 0 to 0.8 over 2 seconds, the difference is 0.8 and the speed 0.4; after half a
        // second 0.6 is left, giving 0.2 before scaling.
        volumeDiff = targetVol - targetAudioSource.Volume;
        fadeSpeed = MathF.Abs(volumeDiff / duration);
    }

    private void Arrive()
    {
        // Cleared before the handlers run, so a fade begun by one of them is kept.
        doFade = false;
        targetAudioSource.Volume = targetVolume * SoundPlayer.RelativeVolume;
        CallOnComplete();
    }

    private void CallOnComplete() => onFadeComplete?.Invoke(CurrentState);
}
