using QFCommon.SoundInternal;

namespace QFCommon;

/// <summary>
/// Plays the sounds of its lists by name. Each play is an event with an id; an operation on an id that is no longer
/// tracked does nothing. An event that has ended stays tracked until late in that frame.
/// </summary>
public sealed class SoundPlayer : Component, IUpdate, ILateUpdate
{
    /// <summary>The id that no event has.</summary>
    public const int NoEvent = -1;

    /// <summary>As a fade time: the sound's own fade-out for a stop, and at once for muting and unmuting.</summary>
    public const float DefaultFade = -1;

    /// <summary>Follows the music switch instead of the effects switch.</summary>
    public bool playMusic;

    /// <summary>Searched in order. A list that is not on a child of the player's object is copied onto one.</summary>
    public required SoundList[] soundLists;
    public int soundEventPoolSize = 10;
    public bool autoInitialize = true;

    private const float NotTracked = -1;

    private static bool sSoundMute;
    private static bool sMusicdMute;

    private readonly List<SoundEvent> curPlayingTraceableSounds = [];
    private readonly List<int> soundEventsToStop = [];
    private readonly SoundEventIDGenerator eventIDGenerator = new();
    private SoundEventPool soundEventPool = null!;
    private bool mute;
    private bool initialized;

    public delegate void SoundPlayerHandler(bool mute);

    public static event SoundPlayerHandler? onSoundsMute;
    public static event SoundPlayerHandler? onMusicMute;

    /// <summary>Raised with the id of each event once it has been cleaned up.</summary>
    public event Action<int>? OnSoundComplete;

    /// <summary>From 0 to 1; scales every volume that any player sets from now on.</summary>
    public static float RelativeVolume
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    public static void ToggleSoundsMute(bool mute)
    {
        sSoundMute = mute;
        onSoundsMute?.Invoke(mute);
    }

    public static void ToggleMusicMute(bool mute)
    {
        sMusicdMute = mute;
        onMusicMute?.Invoke(mute);
    }

    /// <summary>Builds the pools, once. Until then the player plays nothing.</summary>
    public void Initialize()
    {
        if (initialized)
            return;
        initialized = true;

        mute = playMusic ? sMusicdMute : sSoundMute;
        if (playMusic)
            onMusicMute += OnMuteStateChange;
        else
            onSoundsMute += OnMuteStateChange;

        soundEventPool = new(soundEventPoolSize);
        curPlayingTraceableSounds.Capacity = soundEventsToStop.Capacity = soundEventPoolSize;
        soundLists =
        [
            .. soundLists.Select(list => list.Object?.Transform.Parent == Transform ? list : list.CopyUnder(Object)),
        ];
        foreach (SoundList list in soundLists)
            list.Initialize(soundEventPoolSize);
    }

    /// <summary>Plays at a world position and returns the event's id, or <see cref="NoEvent"/> for an unknown name.</summary>
    public int Play(string name, Vector3 position = default) => Play(name, parent: null, position);

    /// <summary>Plays a sound that follows a transform.</summary>
    public int Play(string name, Transform parent) => Play(name, parent, parent.Position);

    public void Stop(int soundEventID, float fadeout) => Unfinished(Find(soundEventID))?.Stop(fadeout);

    public void Stop(string name, float fadeout) => EachNamed(name, sound => sound.Stop(fadeout));

    public void StopAll()
    {
        foreach (SoundEvent sound in curPlayingTraceableSounds)
            Unfinished(sound)?.Stop(DefaultFade);
    }

    /// <summary>Fades to silence; the sound plays on unheard.</summary>
    public void Mute(int soundEventID, float fadeout) => Unfinished(Find(soundEventID))?.Mute(fadeout);

    public void Mute(string name, float fadeout) => EachNamed(name, sound => sound.Mute(fadeout));

    /// <summary>Fades back to the sound's own volume. This also calls off a stop that is still fading.</summary>
    public void UnMute(int soundEventID, float fadein) => Unfinished(Find(soundEventID))?.UnMute(fadein);

    public void UnMute(string name, float fadein) => EachNamed(name, sound => sound.UnMute(fadein));

    public bool IsSoundPlaying(int soundEventID) => Find(soundEventID) is not null;

    public bool IsSoundPlaying(string name)
    {
        foreach (SoundEvent sound in curPlayingTraceableSounds)
            if (sound.Name == name)
                return true;
        return false;
    }

    /// <summary>Ends any fade, a stop's too, and sets the volume. Without <paramref name="stopFade"/> it does neither.</summary>
    public void SetVolume(int soundEventID, float volume, bool stopFade) =>
        Find(soundEventID)?.SetVolume(volume, stopFade);

    public void SetVolumeForSoundPlayer(float volume, bool stopFade)
    {
        foreach (SoundEvent sound in curPlayingTraceableSounds)
            sound.SetVolume(volume, stopFade);
    }

    /// <summary>The volume at this moment; -1 for an id that is not tracked.</summary>
    public float GetVolume(int soundEventID) => Find(soundEventID)?.GetVolume() ?? NotTracked;

    /// <summary>The sound's own volume; -1 for an id that is not tracked.</summary>
    public float GetTargetVolume(int soundEventID) => Find(soundEventID)?.TargetVolume ?? NotTracked;

    /// <summary>Whether the event's last fade, running or long over, was a fade in.</summary>
    public bool IsFadingIn(int soundEventID) => Find(soundEventID)?.IsFadingIn() == true;

    /// <summary>Whether the event's last fade, running or long over, was a fade out.</summary>
    public bool IsFadingOut(int soundEventID) => Find(soundEventID)?.IsFadingOut() == true;

    /// <summary>The pitch stays with the source after this event, for the next sound that does not set one.</summary>
    public void SetPitch(int soundEventID, float pitch) => Find(soundEventID)?.SetPitch(pitch);

    public void SetNormalizedTime(int soundEventID, float normalizedTime) =>
        Find(soundEventID)?.SetNormalizedTime(normalizedTime);

    /// <summary>The share of the clip that has been played; -1 for an id that is not tracked.</summary>
    public float GetNormalizedTime(int soundEventID) => Find(soundEventID)?.GetNormalizedTime() ?? NotTracked;

    public void Update()
    {
        foreach (SoundEvent sound in curPlayingTraceableSounds)
            sound.Update();
    }

    public void LateUpdate()
    {
        // Whoever hears of one end may stop or start other sounds.
        while (soundEventsToStop is [int id, ..])
        {
            soundEventsToStop.RemoveAt(0);
            SoundEvent sound = Find(id)!;
            sound.Sound.RecycleAudioSource();
            soundEventPool.Recycle(sound);
            curPlayingTraceableSounds.Remove(sound);
            OnSoundComplete?.Invoke(id);
        }
    }

    protected override void OnCreate()
    {
        if (autoInitialize)
            Initialize();
    }

    protected override void OnDestroy()
    {
        onSoundsMute -= OnMuteStateChange;
        onMusicMute -= OnMuteStateChange;
    }

    private int Play(string name, Transform? parent, Vector3 position)
    {
        if (!initialized)
            return NoEvent;
        foreach (SoundList list in soundLists)
        {
            if (list.GetSound(name) is not { } sound)
                continue;
            SoundEvent started = soundEventPool.GetInstance();
            started.onComplete += OnSoundEventComplete;
            started.Start(eventIDGenerator.GetID(), sound, parent, position, mute);
            curPlayingTraceableSounds.Add(started);
            return started.EventID;
        }
        return NoEvent;
    }

    private SoundEvent? Find(int soundEventID)
    {
        foreach (SoundEvent sound in curPlayingTraceableSounds)
            if (sound.EventID == soundEventID)
                return sound;
        return null;
    }

    private SoundEvent? Unfinished(SoundEvent? sound) =>
        sound is null || soundEventsToStop.Contains(sound.EventID) ? null : sound;

    private void EachNamed(string name, Action<SoundEvent> operation)
    {
        foreach (SoundEvent sound in curPlayingTraceableSounds)
            if (sound.Name == name && Unfinished(sound) is not null)
                operation(sound);
    }

    private void OnSoundEventComplete(SoundEvent soundEvent)
    {
        soundEventsToStop.Add(soundEvent.EventID);
        soundEvent.onComplete -= OnSoundEventComplete;
    }

    private void OnMuteStateChange(bool mute)
    {
        this.mute = mute;
        foreach (SoundEvent sound in curPlayingTraceableSounds)
            sound.ToggleMute(mute);
    }
}
