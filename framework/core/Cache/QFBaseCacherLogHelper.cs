namespace QF.Base.Caching;

/// <summary>The cache's log lines. Those that list things are built only while the logger is on.</summary>
internal static class QFBaseCacherLogHelper
{
    private static readonly ModuleLog log = new(nameof(QFBaseCacher), "cyan");

    public static void Log(string message) => log.Info($"{message}\n");

    public static void Log(string message, string cacheKey, string fileName, byte[]? bytes = null) =>
        Log(
            $"{message}\n Cache key: {cacheKey}\n File name: {fileName}{(bytes is null ? "" : $"\n Bytes: {bytes.Length}")}"
        );

    public static void Log(string message, string cacheKey, List<string> fileNames)
    {
        if (QFLogger.IsEnabled)
            Log($"{message}\n Cache key: {cacheKey}\n File names:  ({fileNames.Count}){ModuleLog.Listed(fileNames)}");
    }

    public static void Log(string message, Dictionary<string, List<string>> files) =>
        LogByKey(message, files, names => names);

    public static void Log(string message, Dictionary<string, Dictionary<string, DateTimeOffset>> registry) =>
        LogByKey(message, registry, files => files.Select(file => $"{file.Key}\t {file.Value}"));

    private static void LogByKey<T>(string message, Dictionary<string, T> map, Func<T, IEnumerable<string>> lines)
    {
        if (QFLogger.IsEnabled)
            Log(
                $"{message} ({map.Count}){string.Concat(map.Select(entry => $"\n>>> {entry.Key}{ModuleLog.Listed(lines(entry.Value))}"))}"
            );
    }
}
