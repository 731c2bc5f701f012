/*
 * Links the analytics settings type to the module's changelog path for version information.
 */
using QF.Base.Data;

namespace QF.Analytics.Core;

public sealed class QFAnalyticsModuleVersionInformation : IModuleVersionInformation
{
    public Type TargetModuleInformationType => typeof(AnalyticsInformationData);
    public string ChangelogPath => "Assets/QFAnalytics/changelog.txt";
}
