using QF.Base.Language;
using QF.GameSettings;

namespace QF.Base.SFXPlayer;

/// <summary>Plays the framework's sounds, one at a time, and follows the sound-effects switch.</summary>
public sealed class QFBaseSFXPlayer : Component, IUpdate
{
    public const int EmptySoundID = -1;

    private static QFBaseSFXPlayer? _instance;

    private readonly SoundSource _audioSource = new();

    /// <summary>A sound has played to its end. One that is stopped or replaced is not announced.</summary>
    public event Action<int>? OnSFXPlaybackComplete;

    public static QFBaseSFXPlayer Instance => Singleton.Kept(ref _instance);

    public int CurrentSoundID { get; private set; } = EmptySoundID;

    private static QFGameSettingsProxyManager Settings => QFGameSettingsProxyManager.Instance;

    public int PlayLocalizedSFX(string sfxResourcesFolderPath, bool ignoreGameSFXState) =>
        PlayLocalizedSFX(sfxResourcesFolderPath, "", ignoreGameSFXState);

    /// <summary>Plays the folder's clip that is named after the app's language. All kinds of English share one.</summary>
    public int PlayLocalizedSFX(string sfxResourcesFolderPath, string suffix, bool ignoreGameSFXState)
    {
        QFBaseLanguage language = QFBaseLanguageManager.Instance.Language;
        if (language is QFBaseLanguage.EnglishAU or QFBaseLanguage.EnglishGB)
            language = QFBaseLanguage.English;
        return PlaySFX(Resources.Load<SoundClip>($"{sfxResourcesFolderPath}/{language}{suffix}"), ignoreGameSFXState);
    }

    /// <summary>Gives the new sound's id, or <see cref="EmptySoundID"/> when it is not played.</summary>
    public int PlaySFX(SoundClip? clip, bool ignoreGameSFXState)
    {
        if (clip is null || !(ignoreGameSFXState || Settings.GetSettingState(QFGameSettingsProxySetting.SFX)))
            return EmptySoundID;

        Silence();
        Object.Active = true;
        _audioSource.Clip = clip;
        _audioSource.Play();
        return CurrentSoundID = Dice.Cosmetic.Range(0, int.MaxValue);
    }

    public void StopSFX(int id)
    {
        if (id == CurrentSoundID)
            Silence();
    }

    public void Update()
    {
        if (_audioSource.IsPlaying)
            return;

        // A listener may start the next sound, which must then be left alone.
        int finished = CurrentSoundID;
        OnSFXPlaybackComplete?.Invoke(finished);
        StopSFX(finished);
    }

    protected override void OnCreate()
    {
        Object.With(_audioSource).Active = false;
        Settings.OnSettingChanged += HandleSettingChanged;
    }

    protected override void OnDestroy() => Settings.OnSettingChanged -= HandleSettingChanged;

    private void HandleSettingChanged(QFGameSettingsProxySetting setting, bool state)
    {
        if (setting == QFGameSettingsProxySetting.SFX && !state)
            Silence();
    }

    private void Silence()
    {
        _audioSource.Stop();
        _audioSource.Clip = null;
        CurrentSoundID = EmptySoundID;
        Object.Active = false;
    }
}
