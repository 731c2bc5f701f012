using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Haulworks.Engine;

/// <summary>
/// Whole numbers and texts by key, kept as one flat JSON object in the data folder. Changes reach the disk on
/// <see cref="Save"/>, and when the app pauses or ends. A key that holds the other kind of value counts as unset, but
/// a number written as 1.0 or as the text "1" is still the whole number 1. One copy of the program at a time holds the
/// data folder (<see cref="FolderLock"/>), so the file is this copy's alone while it runs.
/// </summary>
public static class Preferences
{
    /// <summary>The most bytes that a file of settings may hold; they are a few kilobytes.</summary>
    public const long LargestFile = 16 << 20;

    private static JsonObject? loaded;
    private static bool changed;

    // The keys of a file that did not read are unknown, and an unset key may have been one of them.
    private static bool keysUnknown;

    // A folder in the file's place, or a file that the system will not let the program read, is the user's, not the
    // program's to replace: it is named once, and the settings live on in memory for this run.
    private static bool folderInTheWay;
    private static bool refused;

    // A save that the system refuses is tried again at the next, but told of once until one succeeds.
    private static bool toldOfFailedSave;

    private static string FilePath => Path.Combine(Host.Current.DataFolder, "preferences.json");
    private static JsonObject Values => loaded ??= Load();

    public static bool Has(string key) => Values.ContainsKey(key);

    public static int GetInt(string key, int unset = 0) =>
        Values[key] is JsonValue value && TryReadInt(value, out int stored) ? stored : unset;

    /// <summary>
    /// True when the key's whole number may have been lost: the key holds something that is not one, or it is unset
    /// and the file could not be read: it was damaged and moved aside, in this run or in one that ended before the key
    /// was set again, or the system would not let it be read.
    /// </summary>
    public static bool IsIntUnreadable(string key) =>
        Values.TryGetPropertyValue(key, out JsonNode? stored)
            ? stored is not JsonValue value || !TryReadInt(value, out _)
            : keysUnknown;

    public static string GetString(string key, string unset = "") => Get(key, unset);

    public static void Set(string key, int value) => Change(key, values => values[key] = value);

    public static void Set(string key, string value) => Change(key, values => values[key] = value);

    public static void Delete(string key) => Change(key, values => values.Remove(key));

    /// <summary>Writes what has changed. A failure is logged once, and the next save tries again.</summary>
    public static void Save()
    {
        try
        {
            if (changed && Directory.Exists(FilePath))
            {
                if (!folderInTheWay)
                    Log.Warning("The preferences are not saved: preferences.json is a folder, and is left as it is.");
                folderInTheWay = true;
            }
            else if (changed && !refused)
            {
                SafeFile.Write(FilePath, Json.Write(Values, indented: true));
                toldOfFailedSave = false;
            }
            changed = false;
        }
        catch (Exception refusal) when (SafeFile.IsRefusal(refusal))
        {
            if (!toldOfFailedSave)
                Log.Error($"The preferences could not be saved, and are tried again at each change: {refusal.Message}");
            toldOfFailedSave = true;
        }
    }

    private static T Get<T>(string key, T unset) =>
        Values[key] is JsonValue value && value.TryGetValue(out T? stored) ? stored : unset;

    private static bool TryReadInt(JsonValue value, out int number)
    {
        if (value.TryGetValue(out number))
            return true;

        // Another program, or a hand, may have written the number in another notation.
        double written =
            value.TryGetValue(out double real) ? real
            : value.TryGetValue(out string? text)
            && double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double parsed)
                ? parsed
            : double.NaN;
        bool whole = double.IsInteger(written) && written is >= int.MinValue and <= int.MaxValue;
        number = whole ? (int)written : 0;
        return whole;
    }

    private static void Change(string key, Action<JsonObject> change)
    {
        change(Values);
        changed = true;
    }

    private static JsonObject Load()
    {
        // A run killed after it moved a damaged file aside leaves only the copy, or a file saved without its keys.
        keysUnknown = SafeFile.HasCopyAside(FilePath);
        Stored file = StoredFile.Read(FilePath, LargestFile);
        if (file.IsAbsent)
            return [];
        if (file.WasRead && TryRead(file) is { } values)
            return values;

        keysUnknown = true;
        if (file.IsRefused)
        {
            refused = true;
            Log.Warning(
                $"The preferences cannot be read ({file.Why}), and are left as they are: "
                    + "this run's settings are kept only until it ends."
            );
            return [];
        }
        string why = file.WasRead ? "" : $" ({file.Why})";
        Guard.Run(() =>
            Log.Warning($"The preferences were damaged and have been moved to {SafeFile.MoveAside(FilePath)}{why}.")
        );
        return [];
    }

    private static JsonObject? TryRead(Stored file)
    {
        try
        {
            var strict = new JsonDocumentOptions { AllowDuplicateProperties = false };
            var values = JsonNode.Parse(file.Text, documentOptions: strict) as JsonObject;
            // Texts are only decoded when they are used; a broken one must show now, not in every later save.
            _ = values?.ToJsonString();
            return values;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            return null;
        }
    }
}
