namespace QF.GameSettings;

/// <summary>The two switches that every app has. The numbers are those of <see cref="QFGameSettingsProxySetting"/>.</summary>
public enum QFCoreGameSettingType
{
    SFX = 0,
    Music = 1,
}
