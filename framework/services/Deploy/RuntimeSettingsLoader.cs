using System.Text.Json;
using System.Text.Json.Nodes;

namespace QF.Deploy.Runtime;

/// <summary>Reads the packaged deployment description. Only string values count; anything else is missing.</summary>
public sealed class RuntimeSettingsLoader : IRuntimeSettingsLoader
{
    public const string ResourceName = "QFRuntimeSettings";

    private JsonObject? settings;

    public bool GetValue(string key, out string value)
    {
        value = "";
        settings ??= Load();
        if (settings?[key] is JsonValue found && found.TryGetValue(out string? text))
        {
            value = text;
            return true;
        }
        return false;
    }

    private static JsonObject? Load()
    {
        try
        {
            // A repeated key makes the description malformed, like any other fault in it.
            var strict = new JsonDocumentOptions { AllowDuplicateProperties = false };
            if (JsonNode.Parse(Resources.Require<string>(ResourceName), documentOptions: strict) is JsonObject tree)
                return tree;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or ArgumentException)
        {
            // Reported below, as for a missing resource.
        }
        Log.Error("Failed loading runtime settings, ensure the file exists and is not corrupted");
        return null;
    }
}
