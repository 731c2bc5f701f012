using QF.Base;
using QF.Base.Language;

namespace QF.GameSettings;

/// <summary>The two switches that every app has. The numbers are those of <see cref="QFGameSettingsProxySetting"/>.</summary>
public enum QFCoreGameSettingType
{
    SFX = 0,
    Music = 1,
}

/// <summary>What the game gives for one selector of its own.</summary>
public sealed class QFGameSettingsMutiOptionConfig
{
    public string Id = "";
    public string Title = "";
    public string IconPathInResources = "";
    public string[] Settings = [];
    public int DefaultSelectedSettingIndex;
}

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

public static class QFGameSettingsLogger
{
    private const string moduleColor = "brown";

    public static void Log(string messengerName, string message) =>
        QFLogger.Log(ModuleLog.Colored(messengerName, moduleColor), message);

    public static void LogError(string messengerName, string message) =>
        QFLogger.LogError(ModuleLog.Colored(messengerName, moduleColor), ModuleLog.Colored(message, "red"));
}

/// <summary>A label of the settings page, translated from the module's own texts.</summary>
public sealed class QFGameSettingsLanguageTextSnippet : QFBaseLanguageTextSnippet
{
    protected override string GetModuleKey() => QFGameSettings.ClassName;
}
