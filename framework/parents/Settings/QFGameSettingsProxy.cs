namespace QF.GameSettings;

/// <summary>The audio side's copy of the sound switches. It starts from storage, where an absent switch is on.</summary>
public sealed class QFGameSettingsProxy : IQFGameSettingsProxy
{
    private bool _sfxEnabled = IsStoredOn(QFGameSettingsProxySetting.SFX);
    private bool _musicEnabled = IsStoredOn(QFGameSettingsProxySetting.Music);

    public QFGameSettingsProxy() => Instance = this;

    public event Action<QFGameSettingsProxySetting, bool>? OnSettingChanged;

    public static QFGameSettingsProxy? Instance { get; private set; }

    public bool GetSettingState(QFGameSettingsProxySetting setting) =>
        setting == QFGameSettingsProxySetting.SFX ? _sfxEnabled : _musicEnabled;

    /// <summary>Takes a switch's new state and passes it on.</summary>
    public void DoOnSettingChanged(QFGameSettingsProxySetting setting, bool state)
    {
        if (setting == QFGameSettingsProxySetting.SFX)
            _sfxEnabled = state;
        else
            _musicEnabled = state;
        OnSettingChanged?.Invoke(setting, state);
    }

    public void Dispose() => Instance = null;

    private static bool IsStoredOn(QFGameSettingsProxySetting setting) =>
        Preferences.GetInt($"QFGameSettings_{setting}", unset: 1) == 1;
}
