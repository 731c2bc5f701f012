/*
 * Colours the messenger name with one module colour before it reaches QFLogger, and turns an
 * error's message red as well.
 */
namespace QF.Base.ParentsLock;

/// <summary>The lock's lines in the framework's log.</summary>
public static class QFParentsLockLogger
{
    private const string moduleColor = "cobalt";

    public static void Log(string messengerName, string message) =>
        QFLogger.Log(ModuleLog.Colored(messengerName, moduleColor), message);

    public static void LogError(string messengerName, string message) =>
        QFLogger.LogError(ModuleLog.Colored(messengerName, moduleColor), ModuleLog.Colored(message, "red"));
}
