/*
 * Gives the permission classes one shared log, so their messages carry the same label.
 */
using QF.Base;

namespace QF.Permissions;

public static class QFPermissionLogger
{
    private static readonly ModuleLog log = new(nameof(QFPermissionLogger), "brown");

    public static void Log(string message) => log.Info(message);

    public static void LogError(string message) => log.Error(message);
}
