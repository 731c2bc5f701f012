using QF.Base;

namespace QF.Permissions;

public static class QFPermissionLogger
{
    private static readonly ModuleLog log = new(nameof(QFPermissionLogger), "brown");

    public static void Log(string message) => log.Info(message);

    public static void LogError(string message) => log.Error(message);
}

public sealed class QFPermissionModuleVersionInformation : QF.Base.Data.IModuleVersionInformation
{
    public Type TargetModuleInformationType => typeof(QF.Base.Data.PermissionInformationData);
    public string ChangelogPath => "Assets/QFPermissions/changelog.txt";
}
