/*
 * Ties the cross-promotion module to its information data type and changelog path.
 */
using QF.Base.Data;

namespace QF.CrossPromotion3;

public sealed class CP3ModuleVersionInformation : IModuleVersionInformation
{
    public Type TargetModuleInformationType => typeof(CrossPromotion3InformationData);
    public string ChangelogPath => "Assets/QFCrossPromotion3/changelog.txt";
}
