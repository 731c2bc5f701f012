namespace QF.Base.Data;

/// <summary>Reads the modules' versions from their changelogs. The running app does not use it.</summary>
public static class QFModuleVersionChecker
{
    private const string VersionMark = "v ";

    private static Dictionary<Type, string> modulesVersionDictionary = [];

    public static void GatherModulesVersions() =>
        modulesVersionDictionary = QFBaseReflectionHelper
            .CreateInstance<IModuleVersionInformation>(typeof(IModuleVersionInformation))
            .ToDictionary(
                module => module.TargetModuleInformationType,
                module => GetVersionFromChangelog(module.ChangelogPath)
            );

    /// <summary>The version on the first line that starts with "v "; empty without such a line or file.</summary>
    public static string GetVersionFromChangelog(string path) =>
        (File.Exists(path) ? File.ReadLines(path) : [])
            .FirstOrDefault(line => line.StartsWith(VersionMark, StringComparison.Ordinal), "")
            .Replace(VersionMark, "");

    public static string GetModuleVersion(Type recordClass) =>
        modulesVersionDictionary.GetValueOrDefault(recordClass, "");
}
