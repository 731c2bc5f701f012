namespace QF.GameSettings;

/// <summary>Asks the settings module to report a switch as off for a while, without storing that.</summary>
public sealed class OnGameSettingShouldDisable : QFBaseEventBase<QFGameSettingsProxySetting>;
