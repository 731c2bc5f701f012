/*
 * Ties the updater's information type to the path of its changelog.
 */
namespace QF.Updater;

public sealed class QFUpdaterModuleVersionInformation : QF.Base.Data.IModuleVersionInformation
{
    public Type TargetModuleInformationType => typeof(QF.Base.Data.UpdaterInformationData);
    public string ChangelogPath => "Assets/QFUpdater/changelog.txt";
}
