using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Haulworks.Engine;

/// <summary>
/// Whole numbers and texts by key, kept as one flat JSON object in the data folder. Changes reach the disk on
/// <see cref="Save"/>, and when the app pauses or ends. A key that holds the other kind of value counts as unset, but
/// a number written as 1.0 or as the text "1" is still the whole number 1. When another copy of the program on the same
/// data folder has saved the file in the meantime, a save keeps its keys and lays this copy's changes over them.
/// </summary>
public static class Preferences
{
    /// <summary>The most bytes that a file of settings may hold; they are a few kilobytes.</summary>
    public const long LargestFile = 16 << 20;

    private static JsonObject? loaded;
    private static bool changed;

    // The file as this copy last read or wrote it, and the keys that this copy has set or deleted since.
    private static FileStamp seen;
    private static readonly HashSet<string> ownChanges = [];

    // The keys of a file that did not read are gone, and an unset key may have been one of them.
    private static bool movedAside;

    // A folder in the file's place is the user's, not the program's to replace: it is named once, and the settings
    // live on in memory for this run.
    private static bool folderInTheWay;

    private static string FilePath => Path.Combine(Host.Current.DataFolder, "preferences.json");
    private static JsonObject Values => loaded ??= Load();

    public static bool Has(string key) => Values.ContainsKey(key);

    public static int GetInt(string key, int unset = 0) =>
        Values[key] is JsonValue value && TryReadInt(value, out int stored) ? stored : unset;

    /// <summary>
    /// True when the key's whole number may have been lost: the key holds something that is not one, or it is unset
    /// and a damaged file was moved aside: in this run, or in one that ended before the key was set again.
    /// </summary>
    public static bool IsIntUnreadable(string key) =>
        Values.TryGetPropertyValue(key, out JsonNode? stored)
            ? stored is not JsonValue value || !TryReadInt(value, out _)
            : movedAside;

    public static string GetString(string key, string unset = "") => Get(key, unset);

    public static void Set(string key, int value) => Change(key, values => values[key] = value);

    public static void Set(string key, string value) => Change(key, values => values[key] = value);

    public static void Delete(string key) => Change(key, values => values.Remove(key));

    /// <summary>Writes what has changed. A failure is logged, and the next save tries again.</summary>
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
            else if (changed)
            {
                TakeInOthersChanges();
                SafeFile.Write(FilePath, Json.Write(Values, indented: true));
                seen = FileStamp.Of(FilePath);
                ownChanges.Clear();
            }
            changed = false;
        }
        catch (Exception refusal) when (SafeFile.IsRefusal(refusal))
        {
            Log.Error($"The preferences could not be saved: {refusal.Message}");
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
        ownChanges.Add(key);
        changed = true;
    }

    /// <summary>
    /// Where the file has been saved by another writer since this copy last read or wrote it, its keys are taken in,
    /// under this copy's own changes since then: keys that this copy set or deleted stay so, and the rest are as the
    /// other writer left them.
    /// </summary>
    private static void TakeInOthersChanges()
    {
        if (FileStamp.Of(FilePath) is var now && (now == seen || !now.Exists))
            return;
        JsonObject theirs = Load();
        // One that did not read has been moved aside, as at a start, and this copy's keys are written whole.
        if (!File.Exists(FilePath))
            return;
        foreach (string key in ownChanges)
            if (Values[key] is { } mine)
                theirs[key] = mine.DeepClone();
            else
                theirs.Remove(key);
        loaded = theirs;
    }

    private static JsonObject Load()
    {
        // A run killed after it moved a damaged file aside leaves only the copy, or a file saved without its keys.
        movedAside = SafeFile.HasCopyAside(FilePath);
        seen = FileStamp.Of(FilePath);
        Stored file = StoredFile.Read(FilePath, LargestFile);
        if (file.IsAbsent)
            return [];
        if (file.WasRead && TryRead(file) is { } values)
            return values;

        movedAside = true;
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
