/// <summary>Compares dotted versions, number by number; missing numbers count as 0. A malformed one is logged and gives false.</summary>
public static class QFBaseVersionChecker
{
    private const string CLASS_NAME = nameof(QFBaseVersionChecker);

    /// <summary>
    /// Compare gives null for a malformed version, and null &gt; 0 is false in C#; the same holds
    /// for &gt;= below.
    /// </summary>
    public static bool IsVersionHigher(string currentVersion, string targetVersion) =>
        Compare(currentVersion, targetVersion) > 0;

    public static bool IsVersionEqualOrHigher(string currentVersion, string targetVersion) =>
        Compare(currentVersion, targetVersion) >= 0;

    /// <summary>False on every other system.</summary>
    public static bool IsEqualOrHigheriOSVersionThan(string targetVersion) =>
        Host.Current.Platform == Platform.IOS && IsVersionEqualOrHigher(Host.Current.SystemVersion, targetVersion);

    /// <summary>
    /// Gives the sign of the first place that differs: 1.10 is higher than 1.9, since 10 and 9 are
    /// compared as numbers, and 2.0 equals 2.
    /// </summary>
    private static int? Compare(string currentVersion, string targetVersion)
    {
        // Equal texts return before any parsing, so nothing is logged for them, whatever they
        // hold.
        if (currentVersion == targetVersion)
            return 0;

        string[] current = currentVersion.Split('.');
        string[] target = targetVersion.Split('.');
        try
        {
            // Places are parsed only up to the first difference, so 2.x against 1.0 gives 1
            // without reading the x.
            return Enumerable
                .Range(0, Math.Max(current.Length, target.Length))
                .Select(place => NumberAt(current, place).CompareTo(NumberAt(target, place)))
                .FirstOrDefault(order => order != 0);
        }
        catch (Exception malformed) when (malformed is FormatException or OverflowException)
        {
            QFLogger.LogError(
                CLASS_NAME,
                $"Exception when comparing versions: Current: {currentVersion} Target: {targetVersion}\n{malformed}"
            );
            return null;
        }
    }

    /// <summary>
    /// An empty part, as in 1..2, throws FormatException, and a number beyond int throws
    /// OverflowException; Compare catches both.
    /// </summary>
    private static int NumberAt(string[] version, int place) => place < version.Length ? int.Parse(version[place]) : 0;
}
