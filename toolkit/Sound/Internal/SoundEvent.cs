/*
 * Runs one sound on a borrowed source: an optional delay, then play with a fade-in, until the clip
 * runs out or a stop's fade reaches silence. Start comes first, since the sound and its source are
 * set there; SoundPlayer then calls Update once a frame. Both endings meet in CallOnComplete,
 * whose subscriber queues the event's id, and the player recycles source and event in its
 * LateUpdate.
 */
namespace QFCommon.SoundInternal;

/// <summary>One sound from its start to its end. Events are pooled, so <see cref="Start"/> must set everything afresh.</summary>
internal sealed class SoundEvent
{
    private readonly SoundFade fade = new();
    private Transform? attachPoint;
    private Vector3 position;
    private bool isDelaying;
    private float startTime;

    public delegate void SoundEventHandler(SoundEvent soundEvent);

    public event SoundEventHandler? onComplete;

    public int EventID { get; private set; } = SoundPlayer.NoEvent;
    public Sound Sound { get; private set; } = null!;
    public string Name => Info.Name;

    /// <summary>The sound's own volume, to which unmuting returns.</summary>
    public float TargetVolume { get; private set; }

    private SoundInfo Info => Sound.soundInfo;
    private SoundSource Source => Sound.audioSource;

    public void Start(int id, Sound aSound, Transform? parent, Vector3 position, bool mute)
    {
        (EventID, Sound, attachPoint, this.position) = (id, aSound, parent, position);
        TargetVolume = Info.GetVolume();

        // The last sound may have ended in the middle of its delay or of a stop's fade.
        fade.onFadeComplete -= OnFadeComplete;
        // A delayed sound is positioned, muted and given its clip now, but Update starts the
        // playback.
        isDelaying = Info.delayAtStart > 0;
        startTime = Time.RealNow;

        PrepareAudioSource();
        ToggleMute(mute);
        if (!isDelaying)
            Source.Play();
        // The handler was removed above, so a fade-in of zero length, which finishes inside this
        // call, reports to nobody.
        fade.FadeIn(Source, TargetVolume, Info.fading ? Info.fadeInTime : 0, initialVolume: 0);
    }

    public void Update()
    {
        if (isDelaying)
        {
            // With a delay of 2 begun at 10, this stays true until RealNow reaches 12. Fades do
            // not advance meanwhile, because of the return below.
            isDelaying = Time.RealNow - startTime < Info.delayAtStart;
            if (!isDelaying)
                Source.Play();
            return;
        }

        if (Source.Exists() && !Source.Loop && !Source.IsPlaying)
        {
            // Ending the fade first keeps the update below from moving the volume of a finished
            // sound.
            fade.Stop();
            CallOnComplete();
        }
        fade.Update();
        if (attachPoint.Exists())
            SetPosition(attachPoint.Position);
    }

    public void Stop(float fadeout)
    {
        // Removing before adding keeps a single subscription when Stop is called again. It must
        // precede FadeOut, which may finish at once.
        fade.onFadeComplete -= OnFadeComplete;
        fade.onFadeComplete += OnFadeComplete;
        float ownFade = Info.fading ? Info.fadeOutTime : 0;
        fade.FadeOut(fadeout == SoundPlayer.DefaultFade ? ownFade : fadeout);
    }

    /// <summary>
    /// Does not subscribe to the fade's end, so silence alone does not complete the event.
    /// </summary>
    public void Mute(float fadeout) => fade.FadeOut(fadeout);

    public void UnMute(float fadein) => fade.FadeIn(Source, TargetVolume, fadein, Source.Volume);

    public void ToggleMute(bool mute) => Source.Mute = mute;

    public void SetPosition(Vector3 position) => Source.Transform.Position = position;

    public void SetVolume(float volume, bool stopFade)
    {
        if (!stopFade)
            return;
        fade.Stop();
        Source.Volume = SoundPlayer.RelativeVolume * volume;
    }

    public float GetVolume() => Source.Volume;

    public bool IsFadingIn() => fade.CurrentState == SoundFade.FadeState.FadeIn;

    public bool IsFadingOut() => fade.CurrentState == SoundFade.FadeState.FadeOut;

    public void SetPitch(float pitch) => Source.Pitch = pitch;

    public void SetNormalizedTime(float normalizedTime) =>
        Source.PlaybackTime = (Source.Clip?.Length ?? 0) * normalizedTime;

    public float GetNormalizedTime() => Source.Clip is { } clip ? Source.PlaybackTime / clip.Length : 0;

    private void PrepareAudioSource()
    {
        SetPosition(position);
        Source.Clip = Info.GetAudioClip();
        Source.Loop = Info.looping;
        if (Info.randomPitch)
            Source.Pitch = Info.GetRandomPitch();
    }

    private void OnFadeComplete(SoundFade.FadeState fadeState)
    {
        // An UnMute during a stop ends as a FadeIn, so the subscription goes and the sound plays
        // on.
        fade.onFadeComplete -= OnFadeComplete;
        if (fadeState == SoundFade.FadeState.FadeOut)
            CallOnComplete();
    }

    private void CallOnComplete()
    {
        // Without an attach point, Update no longer moves the source.
        attachPoint = null;
        onComplete?.Invoke(this);
    }
}
