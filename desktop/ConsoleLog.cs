using System.Text.RegularExpressions;

namespace Haulworks.Desktop;

/// <summary>Writes the log to standard output, without the tags that style it in the app's own console.</summary>
internal static partial class ConsoleLog
{
    [GeneratedRegex("</?(?:b|i|color|size)(?:=[^<>]*)?>", RegexOptions.IgnoreCase)]
    private static partial Regex StyleTag { get; }

    public static void Write(LogEntry entry)
    {
        string level = entry.Level == LogLevel.Info ? "" : $"{entry.Level}: ";
        Console.WriteLine($"{level}{StyleTag.Replace(entry.Text, "")}\n{entry.StackTrace}".TrimEnd());
    }
}
