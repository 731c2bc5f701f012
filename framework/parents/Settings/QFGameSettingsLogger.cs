/*
 * Passes messages on to QFLogger with the sender's name in the module's colour, and paints the
 * text of errors red too.
 */
using QF.Base;

namespace QF.GameSettings;

public static class QFGameSettingsLogger
{
    private const string moduleColor = "brown";

    public static void Log(string messengerName, string message) =>
        QFLogger.Log(ModuleLog.Colored(messengerName, moduleColor), message);

    public static void LogError(string messengerName, string message) =>
        QFLogger.LogError(ModuleLog.Colored(messengerName, moduleColor), ModuleLog.Colored(message, "red"));
}
