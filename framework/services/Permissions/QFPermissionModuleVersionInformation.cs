/*
 * Ties the permission module's version information to its data type and changelog path.
 */
namespace QF.Permissions;

public sealed class QFPermissionModuleVersionInformation : QF.Base.Data.IModuleVersionInformation
{
    public Type TargetModuleInformationType => typeof(QF.Base.Data.PermissionInformationData);
    public string ChangelogPath => "Assets/QFPermissions/changelog.txt";
}
