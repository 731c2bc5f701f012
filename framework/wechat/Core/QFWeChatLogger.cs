using QF.Base;

namespace QF.WeChat.Core;

/// <summary>The WeChat module's lines in the log, each under the name of the class that writes it, in lime.</summary>
public static class QFWeChatLogger
{
    public static void Log(string messengerName, string message) =>
        QFLogger.Log(ModuleLog.Colored(messengerName, "lime"), message);

    public static void LogError(string messengerName, string message) =>
        QFLogger.LogError(ModuleLog.Colored(messengerName, "lime"), ModuleLog.Colored(message, "red"));
}
