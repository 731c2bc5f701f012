/*
 * Ties the my center module to its information data type and changelog path.
 */
using QF.Base.Data;

namespace QF.Base.Parents;

public sealed class QFMyCenterModuleVersion : IModuleVersionInformation
{
    public Type TargetModuleInformationType => typeof(MyCenterInformationData);
    public string ChangelogPath => "Assets/QFMyCenter/changelog.txt";
}
