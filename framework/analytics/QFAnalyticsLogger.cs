/*
 * Formats the module's log lines, with the caller's name as their tag, and passes them to the
 * framework's loggers. LogEventMessage adds an event's name and parameters as text and then goes
 * through Log.
 */
using QF.Base;

namespace QF.Analytics.Core;

public static class QFAnalyticsLogger
{
    private const string Color = "lightblue";

    public static void Log(string name, string message) => new ModuleLog(name, Color).Info(message);

    /// <summary>Written at the error level, but in yellow.</summary>
    public static void LogWarning(string name, string message) =>
        QFLogger.LogError(ModuleLog.Colored(name, Color), ModuleLog.Colored(message, "yellow"));

    public static void LogError(string name, string message) => new ModuleLog(name, Color).Error(message);

    /// <summary>
    /// With null parameters DictionaryToString gives an empty text, so the message ends after the
    /// event name and a space.
    /// </summary>
    public static void LogEventMessage(
        string name,
        string message,
        string eventName,
        Dictionary<string, string>? parameters
    ) => Log(name, $"{message}: {eventName} {QFAnalyticsRuntimeUtils.DictionaryToString(parameters)}");
}
