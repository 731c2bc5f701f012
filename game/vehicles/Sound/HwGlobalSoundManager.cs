using QF.GameSettings;
using QFCommon;

namespace Haulworks.Game;

/// <summary>Plays the music through every scene, and mirrors the two sound switches of the settings.</summary>
public sealed class HwGlobalSoundManager : Component
{
    private static HwGlobalSoundManager? _instance;

    private SoundPlayer musicPlayer = null!;
    private int curMusicEventID = SoundPlayer.NoEvent;
    private bool canPlayMusic = true;

    /// <summary>Null until one has been initialised.</summary>
    public static HwGlobalSoundManager? Instance => _instance.OrNull();

    public bool CanPlaySFX { get; private set; } = true;

    /// <summary>Makes this the one manager for the rest of the run, unless there already is one.</summary>
    public void Initialise()
    {
        if (Instance is not null)
            return;
        _instance = this;
        Object.KeepAcrossLoads();

        musicPlayer =
            Object.GetInChildren<SoundPlayer>() ?? throw new InvalidOperationException($"{this} has no player.");
        musicPlayer.Initialize();

        QFGameSettingsProxyManager settings = QFGameSettingsProxyManager.Instance;
        settings.OnSettingChanged += OnSettingChanged;
        ToggleMusic(settings.GetSettingState(QFGameSettingsProxySetting.Music));
        ToggleSFX(settings.GetSettingState(QFGameSettingsProxySetting.SFX));
    }

    /// <summary>Changes to another piece at the same point of its length. Switched off, music runs on unheard.</summary>
    public void PlayMusic(string musicName)
    {
        if (musicPlayer.IsSoundPlaying(musicName))
            return;
        float time = GetNormalizeTime(curMusicEventID);
        StopMusic();
        PlayMusicAtSpecificTime(musicName, time);
        if (!canPlayMusic)
            ToggleMuteOnCurrentMusic(true);
    }

    public void StopMusic()
    {
        musicPlayer.Stop(curMusicEventID, SoundPlayer.DefaultFade);
        curMusicEventID = SoundPlayer.NoEvent;
    }

    /// <param name="time">A share of the piece's length, from 0 to 1.</param>
    public void PlayMusicAtSpecificTime(string musicName, float time)
    {
        curMusicEventID = musicPlayer.Play(musicName);
        musicPlayer.SetNormalizedTime(curMusicEventID, time);
    }

    /// <summary>The share of that music that has been played; 0 when it is not playing.</summary>
    public float GetNormalizeTime(int eventId) => MathF.Max(0, musicPlayer.GetNormalizedTime(eventId));

    public void ToggleMuteOnCurrentMusic(bool on)
    {
        if (on)
            musicPlayer.Mute(curMusicEventID, SoundPlayer.DefaultFade);
        else
            musicPlayer.UnMute(curMusicEventID, SoundPlayer.DefaultFade);
    }

    public void ToggleMusic(bool on)
    {
        canPlayMusic = on;
        ToggleMuteOnCurrentMusic(!on);
    }

    public void ToggleSFX(bool on) => CanPlaySFX = on;

    protected override void OnCreate()
    {
        // Each visit to the intro scene brings another copy.
        if (Instance is { } first && first != this)
            Object.Destroy();
    }

    protected override void OnDestroy() => QFGameSettingsProxyManager.Instance.OnSettingChanged -= OnSettingChanged;

    private void OnSettingChanged(QFGameSettingsProxySetting type, bool enable)
    {
        if (type == QFGameSettingsProxySetting.SFX)
            ToggleSFX(enable);
        else if (type == QFGameSettingsProxySetting.Music)
            ToggleMusic(enable);
    }
}
