/*
 * Ties the game settings module and the my center module each to its information data type and the
 * path of its changelog.
 */
using QF.Base.Data;

namespace QF.Base.Parents;

public sealed class QFGameSettingsModuleVersionInformation : IModuleVersionInformation
{
    public Type TargetModuleInformationType => typeof(GameSettingsInformationData);
    public string ChangelogPath => "Assets/QFGameSettings/changelog.txt";
}

public sealed class QFMyCenterModuleVersion : IModuleVersionInformation
{
    public Type TargetModuleInformationType => typeof(MyCenterInformationData);
    public string ChangelogPath => "Assets/QFMyCenter/changelog.txt";
}
