using System.Text.RegularExpressions;

namespace QF.Base.Language.Services;

/// <summary>The part of the PO format that language files use: a one-line msgid with its one-line msgstr under it.</summary>
public static class PoFile
{
    private const string PrefixMsgId = "msgid \"";
    private const string PrefixMsgStr = "msgstr \"";

    /// <summary>Translations by source text. Escapes are resolved in the translation only; a blank one is dropped.</summary>
    public static Dictionary<string, string> Parse(string text)
    {
        Dictionary<string, string> entries = [];
        using var lines = new StringReader(text);
        while (lines.ReadLine() is { } line)
        {
            if (Quoted(line, PrefixMsgId) is not { } key || Quoted(lines.ReadLine(), PrefixMsgStr) is not { } written)
                continue;
            string value = Unescaped(written);
            if (entries.ContainsKey(key))
                QFLogger.LogError(
                    QFBaseLanguageFileReader.ClassName,
                    $"The msgid \"{key}\" already exists with a value of \"{value}\""
                );
            else if (!string.IsNullOrWhiteSpace(value))
                entries[key] = value;
        }
        return entries;
    }

    private static string? Quoted(string? line, string prefix) =>
        line?.Length > prefix.Length && line.StartsWith(prefix, StringComparison.Ordinal)
            ? line[prefix.Length..^1]
            : null;

    private static string Unescaped(string value)
    {
        try
        {
            return Regex.Unescape(value);
        }
        catch (ArgumentException)
        {
            QFLogger.LogWarning(QFBaseLanguageFileReader.ClassName, $"Malformed escape in \"{value}\"");
            return value;
        }
    }
}
