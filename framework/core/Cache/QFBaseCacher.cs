using QF.Base.Caching.Services;
using static QF.Base.Caching.QFBaseCacherLogHelper;

namespace QF.Base.Caching;

/// <summary>
/// Keeps downloaded files between runs, in a folder for each module's key. The first use in a run deletes what has
/// not been used for a fortnight. File names come from the back end and may hold percent escapes.
/// </summary>
public sealed class QFBaseCacher : Component, IPauseListener
{
    /// <summary>The most bytes that a cached file may hold: the back end's parts are pictures and their like.</summary>
    public const long LargestFile = Texture.LargestFile;

    private const string CacheFileExtension = ".qfc";

    private static QFBaseCacher? instance;

    private readonly QFBaseCacherRegistry _registry = QFBaseCacherRegistry.Instance;

    public static QFBaseCacher Instance => Singleton.Kept(ref instance, made => made.Initialize());

    public static string GetCacheRootPath() => Path.Combine(Host.Current.DataFolder, nameof(QFBaseCacher));

    /// <summary>Empty for a key that is no plain name.</summary>
    public static string GetCachePath(string cacheKey) =>
        IsPlainName(cacheKey) ? Path.Combine(GetCacheRootPath(), cacheKey) : "";

    public bool IsCached(string cacheKey, string fileName)
    {
        string name = Uri.UnescapeDataString(fileName);
        return _registry.IsEntryRegistered(cacheKey, name) && File.Exists(GetCacheFilePath(cacheKey, name));
    }

    public bool WriteToCache(string cacheKey, string fileName, byte[] fileBytes)
    {
        Log("Writing to cache.", cacheKey, fileName, fileBytes);
        string name = Uri.UnescapeDataString(fileName);
        if (GetCacheFilePath(cacheKey, name) is not { } path)
            return false;

        if (File.Exists(path))
            Log("Deleting previously cached file.", cacheKey, name, fileBytes);
        if (Refusal(() => SafeFile.Write(path, fileBytes)) is not null)
        {
            Log("Unable to write a file to cache.", cacheKey, name, fileBytes);
            return false;
        }
        _registry.UpdateEntry(cacheKey, name);
        return true;
    }

    /// <summary>False when the file is not cached. Otherwise the callback follows in a later frame, with null if the read fails.</summary>
    public bool ReadFromCache(string cacheKey, string fileName, Action<byte[]?> callback)
    {
        Log("Reading from cache.", cacheKey, fileName);
        if (!IsCached(cacheKey, fileName))
            return false;

        string name = Uri.UnescapeDataString(fileName);
        string path = GetCacheFilePath(cacheKey, name)!;
        Background.Run(() =>
        {
            Stored file = StoredFile.Read(path, LargestFile);
            byte[]? bytes = file.Bytes;
            string outcome = file.WasRead
                ? $"Returning a cached file.\n Bytes: {bytes!.Length}\n File path: {path}"
                : $"Error occurred while reading a cached file.\n File path: {path}\n Error returned: {file.Why}";
            MainThread.Post(() =>
            {
                Log(outcome);
                callback(bytes);
            });
        });
        _registry.UpdateEntry(cacheKey, name);
        return true;
    }

    public void ClearCache(string cacheKey)
    {
        RemoveFilesFromCache(cacheKey, _registry.GetRegisteredFileNames(cacheKey));
        _registry.EraseRegistryKey(cacheKey);
    }

    public void OnPause(bool paused)
    {
        if (!paused)
            return;
        Log("Application pause, trying to save registry.");
        if (!_registry.IsRegistrySaved)
            _registry.SaveRegistry();
    }

    /// <summary>True when, on any system, the name stays inside the folder that it is joined to.</summary>
    private static bool IsPlainName(string name) =>
        name is not ("" or "." or "..") && !name.AsSpan().ContainsAny("/\\:\0");

    /// <param name="name">Already unescaped. Doing that twice would name another file.</param>
    private static string? GetCacheFilePath(string cacheKey, string name) =>
        IsPlainName(cacheKey) && IsPlainName(name)
            ? Path.Combine(GetCachePath(cacheKey), name + CacheFileExtension)
            : null;

    /// <summary>Why the file system said no; null when the work was done.</summary>
    private static string? Refusal(Action work)
    {
        try
        {
            work();
            return null;
        }
        catch (Exception refusal) when (SafeFile.IsRefusal(refusal))
        {
            return refusal.Message;
        }
    }

    private static void RemoveFilesFromCache(string cacheKey, List<string> names)
    {
        foreach (string name in names)
        {
            Log("Removing a cached file.", cacheKey, name);
            if (GetCacheFilePath(cacheKey, name) is { } path && Refusal(() => File.Delete(path)) is not null)
                Log("Unable to remove a cached file.", cacheKey, name);
        }
    }

    private static Dictionary<string, List<string>> ReadCacheContent()
    {
        Log("Reading cache content");
        Dictionary<string, List<string>> content = [];
        DirectoryInfo[] folders = [];
        Refusal(() => folders = new DirectoryInfo(GetCacheRootPath()).GetDirectories());
        foreach (DirectoryInfo folder in folders)
        {
            FileInfo[] files = [];
            Refusal(() => files = folder.GetFiles($"*{CacheFileExtension}"));
            if (files.Length > 0)
                content[folder.Name] = [.. files.Select(file => file.Name[..^CacheFileExtension.Length])];
            else if (Refusal(folder.Delete) is not null)
                Log($"Unable to remove an empty directory from the cache content. Directory name: {folder.Name}");
        }
        Log("Following cache content was found", content);
        return content;
    }

    /// <summary>Brings the registry and the disk in line: the last run may have ended without storing it.</summary>
    private void Initialize()
    {
        Log("Initializing");
        if (!_registry.LoadRegistry())
        {
            Log("Rebuilding registry");
            _registry.UpdateEntry(ReadCacheContent());
            return;
        }

        Log("Cleaning up and sanity check");
        Log("Removing outdated files");
        _registry.ClearOutdatedEntries(out Dictionary<string, List<string>> outdated);
        foreach ((string cacheKey, List<string> names) in outdated)
            RemoveFilesFromCache(cacheKey, names);

        Dictionary<string, List<string>> content = ReadCacheContent();
        Log("Removing dirty registry entries");
        var dirty = _registry.FindEntries(
            (cacheKey, name) => content.GetValueOrDefault(cacheKey)?.Contains(name) != true
        );
        Log("Registry dirty entries", dirty);
        _registry.RemoveEntry(dirty);

        if (_registry.IsEntryRegistered(content, out Dictionary<string, List<string>> missing))
            return;
        Log("Registering missing entries", missing);
        _registry.UpdateEntry(missing);
    }
}
