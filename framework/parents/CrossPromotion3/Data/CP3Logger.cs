/*
 * Passes the cross-promotion code's messages to QFLogger, with the sender's name in one fixed
 * colour and error texts in red.
 */
using QF.Base;

namespace QF.CrossPromotion3.Core;

public static class CP3Logger
{
    public static void Log(string messengerName, string message) =>
        QFLogger.Log(ModuleLog.Colored(messengerName, "#BEC60D"), message);

    public static void LogError(string messengerName, string message) =>
        QFLogger.LogError(ModuleLog.Colored(messengerName, "#BEC60D"), ModuleLog.Colored(message, "red"));
}
