namespace QF.GameSettings;

/// <summary>The stored switches: one number each, 1 for on. A switch that was never stored is on.</summary>
public static class GameSettingsDataManager
{
    public const string Prefix = "QFGameSettings_";

    public static void SaveToggleState(QFCoreGameSettingType key, bool enabled)
    {
        Preferences.Set(Prefix + key, enabled ? 1 : 0);
        Preferences.Save();
    }

    public static bool GetToggleState(QFCoreGameSettingType key) => Preferences.GetInt(Prefix + key, unset: 1) == 1;
}
