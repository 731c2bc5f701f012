namespace QF.Base.Data;

public sealed class QFBaseModuleVersionInformation : IModuleVersionInformation
{
    public Type TargetModuleInformationType => typeof(BaseInformationData);
    public string ChangelogPath => "Assets/QFBase/changelog.txt";
}
