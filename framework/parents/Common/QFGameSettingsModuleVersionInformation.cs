/*
 * Ties the game settings module to its information data type and changelog path.
 */
using QF.Base.Data;

namespace QF.Base.Parents;

public sealed class QFGameSettingsModuleVersionInformation : IModuleVersionInformation
{
    public Type TargetModuleInformationType => typeof(GameSettingsInformationData);
    public string ChangelogPath => "Assets/QFGameSettings/changelog.txt";
}
