using System.Text.Json;
using System.Text.Json.Nodes;

namespace QF.Base.Data;

/// <summary>
/// Lays the user's configuration file over the packaged settings: objects merge member by member, and anything else
/// replaces what was there.
/// </summary>
public static class ConfigurationFile
{
    /// <summary>The most bytes that a configuration file may hold; one with every setting takes a few kilobytes.</summary>
    public const long LargestFile = 16 << 20;

    private const string RuntimeMember = "runtime";
    private const string BuildMember = "build";

    /// <summary>What is wrong with a file's text, in a sentence; null when nothing is.</summary>
    public static string? FindFault(string text)
    {
        try
        {
            if (
                ParseObject(text).Select(member => member.Key).Except([RuntimeMember, BuildMember]).ToArray()
                is [var stray, ..]
            )
                return $"It may hold \"{RuntimeMember}\" and \"{BuildMember}\", but not \"{stray}\".";

            return FindWrongKind<QFBaseRuntimeCoreData>(text, RuntimeMember)
                ?? FindWrongKind<BuildSettings>(text, BuildMember);
        }
        // Half of an escaped surrogate pair is found only when its text is read, and as an invalid operation.
        catch (Exception fault) when (fault is JsonException or InvalidOperationException)
        {
            return fault.Message;
        }
    }

    internal static QFBaseRuntimeCoreData ReadRuntimeData(string? text) =>
        Read<QFBaseRuntimeCoreData>(Resources.Load<string>(QFBaseData.BaseRuntimeDataResource), text, RuntimeMember);

    internal static BuildSettings ReadBuildSettings(string? text) =>
        Read<BuildSettings>(Resources.Load<string>(BuildSettings.Resource), text, BuildMember);

    private static string? FindWrongKind<T>(string text, string member)
    {
        try
        {
            Read<T>(packaged: null, text, member);
            return null;
        }
        catch (JsonException fault)
        {
            return $"\"{member}{fault.Path?.TrimStart('$')}\" has the wrong kind of value.";
        }
    }

    private static T Read<T>(string? packaged, string? text, string member)
    {
        JsonNode? settings = string.IsNullOrWhiteSpace(packaged) ? new JsonObject() : ParseObject(packaged);
        if (text is not null && ParseObject(text).TryGetPropertyValue(member, out JsonNode? changes))
            settings = Merge(settings, changes);
        return Json.Read<T>(settings?.ToJsonString() ?? "null");
    }

    private static JsonNode? Merge(JsonNode? below, JsonNode? above)
    {
        if (below is not JsonObject merged || above is not JsonObject changes)
            return above?.DeepClone();
        foreach ((string name, JsonNode? change) in changes)
            merged[name] = Merge(merged[name], change);
        return merged;
    }

    private static JsonObject ParseObject(string text) =>
        JsonNode.Parse(text, documentOptions: new() { AllowDuplicateProperties = false }) as JsonObject
        ?? throw new JsonException("It is not a JSON object.");
}
