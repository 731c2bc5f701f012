using System.Security.Cryptography;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace QF.Analytics.Core.Clients;

/// <summary>
/// Where this build's analytics clients put what they are given: one JSON object a line, in a file of each service's
/// own under "analytics" in the data folder. Nothing is sent anywhere.
/// </summary>
public static class AnalyticsJournal
{
    public const string Folder = "analytics";

    /// <summary>A file for people to read, not a page: only what JSON itself requires is escaped.</summary>
    public static readonly JsonSerializerOptions Writing = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string PathOf(string service) => Path.Combine(Host.Current.DataFolder, Folder, $"{service}.jsonl");

    /// <summary>Adds one entry, stamped with the time, whose first member names what the client was asked to do.</summary>
    public static void Write(string service, string call, JsonObject? details = null)
    {
        var entry = new JsonObject { ["call"] = call, ["at"] = Time.UtcNow.ToString("O") };
        foreach ((string key, JsonNode? value) in details ?? [])
            entry[key] = value?.DeepClone();
        try
        {
            SafeFile.AppendLine(PathOf(service), entry.ToJsonString(Writing));
        }
        catch (Exception refusal) when (SafeFile.IsRefusal(refusal))
        {
            QFAnalyticsLogger.LogError(service, $"Could not write to the journal: {refusal.Message}");
        }
    }

    /// <summary>
    /// A random identifier, made once for the install and kept in the preferences. It stands in for a service's user
    /// or device id, and is never taken from the hardware.
    /// </summary>
    public static string StoredId(string preferenceKey)
    {
        string id = Preferences.GetString(preferenceKey);
        if (id != "")
            return id;
        id = RandomNumberGenerator.GetHexString(32, lowercase: true);
        Preferences.Set(preferenceKey, id);
        Preferences.Save();
        return id;
    }

    /// <summary>A map of parameters as JSON, or null when there is none.</summary>
    public static JsonNode? Parameters(string? json) => string.IsNullOrWhiteSpace(json) ? null : JsonNode.Parse(json);
}
