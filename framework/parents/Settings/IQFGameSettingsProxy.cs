namespace QF.GameSettings;

public enum QFGameSettingsProxySetting
{
    SFX = 0,
    Music = 1,
}

/// <summary>Whoever keeps the two sound switches, as <see cref="QFGameSettingsProxyManager"/> sees it.</summary>
public interface IQFGameSettingsProxy : IDisposable
{
    event Action<QFGameSettingsProxySetting, bool>? OnSettingChanged;

    bool GetSettingState(QFGameSettingsProxySetting setting);
}
