namespace QF.GameSettings;

/// <summary>Asks the settings module to report a switch as it is stored again.</summary>
public sealed class OnGameSettingShouldEnable : QFBaseEventBase<QFGameSettingsProxySetting>;
