using System.Text.Json;
using static QF.Base.Caching.QFBaseCacherLogHelper;
using FilesByKey = System.Collections.Generic.Dictionary<string, System.Collections.Generic.List<string>>;

namespace QF.Base.Caching.Services;

/// <summary>When each cached file was last used, by cache key and file name.</summary>
public sealed class QFBaseCacherRegistry
{
    private const int DaysKept = 14;

    private readonly DateTimeOffset dateOutdated = Now.AddDays(-DaysKept);
    private Dictionary<string, Dictionary<string, DateTimeOffset>> registryCollection = [];

    public static QFBaseCacherRegistry Instance => field ??= new();

    public bool IsRegistrySaved { get; private set; } = true;

    private static string PrefsKey => typeof(QFBaseCacherRegistry).FullName!;
    private static DateTimeOffset Now => Host.Current.Clock.GetLocalNow();

    /// <summary>False when nothing is stored, or something unreadable was, which is then erased.</summary>
    public bool LoadRegistry()
    {
        Log("Trying to load registry from prefs");
        if (!Preferences.Has(PrefsKey))
            return false;
        if (TryReadStored() is { } stored)
        {
            registryCollection = stored;
            Log("Registry loaded", registryCollection);
            return true;
        }

        Log("Loading registry failed");
        Log("Erasing registry");
        registryCollection = [];
        Preferences.Delete(PrefsKey);
        IsRegistrySaved = false;
        return false;
    }

    public void SaveRegistry()
    {
        Log("Saving registry", registryCollection);
        var stored = registryCollection.ToDictionary(
            folder => folder.Key,
            folder => folder.Value.ToDictionary(file => file.Key, file => file.Value.ToString("o"))
        );
        Preferences.Set(PrefsKey, Json.Write(stored, indented: true));
        Preferences.Save();
        IsRegistrySaved = true;
    }

    public List<string> GetRegisteredCacheKeys() => [.. registryCollection.Keys];

    public List<string> GetRegisteredFileNames(string cacheKey) => [.. FilesOf(cacheKey).Keys];

    public bool IsEntryRegistered(string cacheKey, string fileName) => FilesOf(cacheKey).ContainsKey(fileName);

    public bool IsEntryRegistered(string cacheKey, List<string> fileNames, out List<string> notRegisteredFileNames) =>
        (notRegisteredFileNames = [.. fileNames.Except(FilesOf(cacheKey).Keys)]).Count == 0;

    public bool IsEntryRegistered(FilesByKey entries, out FilesByKey notRegisteredEntries)
    {
        notRegisteredEntries = [];
        foreach ((string cacheKey, List<string> fileNames) in entries)
            if (!IsEntryRegistered(cacheKey, fileNames, out List<string> missing))
                notRegisteredEntries[cacheKey] = missing;
        return notRegisteredEntries.Count == 0;
    }

    public void UpdateEntry(string cacheKey, string fileName)
    {
        Log("Updating registry.", cacheKey, fileName);
        Stamp(cacheKey, [fileName]);
    }

    public void UpdateEntry(string cacheKey, List<string> fileNames)
    {
        Log("Updating registry.", cacheKey, fileNames);
        Stamp(cacheKey, fileNames);
    }

    public void UpdateEntry(FilesByKey entries)
    {
        foreach ((string cacheKey, List<string> fileNames) in entries)
            UpdateEntry(cacheKey, fileNames);
    }

    public void RemoveEntry(string cacheKey, string fileName)
    {
        Log("Removing from registry.", cacheKey, fileName);
        Forget(cacheKey, [fileName]);
    }

    public void RemoveEntry(string cacheKey, List<string> fileNames)
    {
        Log("Removing from registry.", cacheKey, fileNames);
        Forget(cacheKey, fileNames);
    }

    public void RemoveEntry(FilesByKey entries)
    {
        foreach ((string cacheKey, List<string> fileNames) in entries)
            RemoveEntry(cacheKey, fileNames);
    }

    public void EraseRegistryKey(string key) => Forget(key, GetRegisteredFileNames(key));

    public void ClearOutdatedEntries(out FilesByKey removedOutdatedEntries)
    {
        Log("Trying to remove outdated entries from registry");
        removedOutdatedEntries = FindEntries(
            (cacheKey, fileName) => registryCollection[cacheKey][fileName] < dateOutdated
        );
        foreach ((string cacheKey, List<string> fileNames) in removedOutdatedEntries)
            Forget(cacheKey, fileNames);
        Log("Removed outdated entries", removedOutdatedEntries);
    }

    /// <summary>The entries whose cache key and file name pass the test.</summary>
    internal FilesByKey FindEntries(Func<string, string, bool> test) =>
        registryCollection
            .Keys.Select(key => (Key: key, Names: GetRegisteredFileNames(key).FindAll(name => test(key, name))))
            .Where(found => found.Names.Count > 0)
            .ToDictionary();

    private static Dictionary<string, Dictionary<string, DateTimeOffset>>? TryReadStored()
    {
        try
        {
            var stored = Json.Read<Dictionary<string, Dictionary<string, DateTimeOffset>>>(
                Preferences.GetString(PrefsKey)
            );
            return stored.ContainsValue(null!) ? null : stored;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private Dictionary<string, DateTimeOffset> FilesOf(string cacheKey) =>
        registryCollection.GetValueOrDefault(cacheKey) ?? [];

    private void Stamp(string cacheKey, List<string> fileNames)
    {
        Dictionary<string, DateTimeOffset> files = registryCollection[cacheKey] = FilesOf(cacheKey);
        fileNames.ForEach(name => files[name] = Now);
        IsRegistrySaved = false;
    }

    private void Forget(string cacheKey, List<string> fileNames)
    {
        Dictionary<string, DateTimeOffset> files = FilesOf(cacheKey);
        fileNames.ForEach(name => files.Remove(name));
        if (files.Count == 0)
            registryCollection.Remove(cacheKey);
        IsRegistrySaved = false;
    }
}
