using QFCommon;

namespace Haulworks.Game;

/// <summary>
/// An object's voice: plays the sounds of the <see cref="SoundPlayer"/> beside it, never one name twice at a time,
/// and nothing while effects are switched off.
/// </summary>
public class HwSoundHelper : Component
{
    protected SoundPlayer soundPlayer = null!;
    protected bool canPlaySFX = true;

    /// <summary>Call it before the first sound. It takes the effects switch as it stands now.</summary>
    public virtual void Initialise()
    {
        soundPlayer = Object.Require<SoundPlayer>();
        soundPlayer.Initialize();
        if (HwGlobalSoundManager.Instance is { } manager)
            canPlaySFX = manager.CanPlaySFX;
    }

    /// <summary>Returns the event's id, or -1 when nothing was started.</summary>
    /// <param name="position">Where in the world it sounds; with none, it goes wherever this object goes.</param>
    public virtual int PlaySound(string soundName, Vector3? position = null)
    {
        if (!CanPlaySFX() || IsPlaying(soundName))
            return SoundPlayer.NoEvent;
        int id = position is { } place ? soundPlayer.Play(soundName, place) : soundPlayer.Play(soundName, Transform);
        ResetPitch(id);
        return id;
    }

    public virtual bool CanPlaySFX() => canPlaySFX;

    public bool IsPlaying(int id) => soundPlayer.IsSoundPlaying(id);

    public bool IsPlaying(string soundName) => soundPlayer.IsSoundPlaying(soundName);

    public void StopSound(int id, float fadeOut = 0)
    {
        ResetPitch(id);
        soundPlayer.Stop(id, fadeOut);
    }

    public void StopSound(string soundName, float fadeOut = 0) => soundPlayer.Stop(soundName, fadeOut);

    /// <summary>Stops every sound, each with its own fade-out.</summary>
    public void StopAll() => soundPlayer.StopAll();

    public void SetSoundPitch(int id, float pitch) => soundPlayer.SetPitch(id, pitch);

    public void ResetPitch(int id) => SetSoundPitch(id, 1);

    /// <summary>Also ends a fade that is running.</summary>
    public void SetSoundVolume(int id, float vol) => soundPlayer.SetVolume(id, vol, stopFade: true);
}
