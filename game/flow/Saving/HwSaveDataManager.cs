using System.Diagnostics.CodeAnalysis;
using SaveData;

namespace Haulworks.Game;

/// <summary>The files of the save folder. What the file system refuses is logged, and the game goes on.</summary>
public sealed class HwSaveDataManager
{
    private readonly JSONReader dataReader = new();
    private readonly string workingPath;
    private readonly HashSet<string> foldersInTheWay = [];

    // Each file as this copy of the game last read or wrote it, to tell when another writer has saved it since.
    private readonly Dictionary<string, FileStamp> seen = [];

    /// <param name="workingPath">The folder, ending in a slash.</param>
    public HwSaveDataManager(string workingPath)
    {
        this.workingPath = workingPath;
        CreateFolder();
    }

    public bool DirectoryExists() => Directory.Exists(workingPath);

    /// <summary>Whether a map's file is there. Maps are named by their ids alone; other files have endings.</summary>
    public bool HasMaps()
    {
        try
        {
            return Directory.EnumerateFiles(workingPath).Any(path => Path.GetExtension(path).Length == 0);
        }
        catch (Exception refusal) when (SafeFile.IsRefusal(refusal))
        {
            Log.Error($"Could not look into {workingPath}: {refusal.Message}");
            return false;
        }
    }

    /// <summary>Whether nothing at all stands under that name.</summary>
    public bool IsEmpty(string fileName) => !See(fileName).Exists && !Path.Exists(workingPath + fileName);

    /// <summary>
    /// Whether another writer, such as a second copy of the game on this folder, has saved the file since this copy
    /// last read or wrote it. A file that is gone has nothing to lose; one that this copy never looked at, nothing to
    /// compare.
    /// </summary>
    public bool IsChangedElsewhere(string fileName) =>
        seen.TryGetValue(fileName, out FileStamp known)
        && FileStamp.Of(workingPath + fileName) is { Exists: true } now
        && now != known;

    /// <summary>Whether a folder stands under that name, where a file is expected. The game leaves it alone.</summary>
    public bool IsFolder(string fileName) => Directory.Exists(workingPath + fileName);

    public void WriteSaveData<T>(T t, string fileName)
    {
        Write(fileName, path => dataReader.WriteData(t, path));
        See(fileName);
    }

    public void WriteFile(string fileName, byte[] bytes) => Write(fileName, path => SafeFile.Write(path, bytes));

    /// <summary>
    /// False when there is no such file, or when it does not read; then it is set aside. A record that reads only in
    /// part is handed out without the rest, and the file is set aside all the same.
    /// </summary>
    public bool ReadSaveData<T>(string fileName, [NotNullWhen(true)] out T? t)
        where T : class
    {
        See(fileName);
        try
        {
            bool read = dataReader.ReadData(workingPath + fileName, out t, out int leftOut);
            if (leftOut > 0)
                SetAside(
                    fileName,
                    leftOut == 1 ? "1 of its parts does not read." : $"{leftOut} of its parts do not read."
                );
            return read;
        }
        catch (Exception fault) when (fault is InvalidDataException || SafeFile.IsRefusal(fault))
        {
            SetAside(fileName, fault.Message);
            t = null;
            return false;
        }
    }

    /// <summary>Reads as <see cref="ReadSaveData{T}"/> does, but leaves a file that does not read as it is.</summary>
    public T? Peek<T>(string fileName)
        where T : class
    {
        See(fileName);
        try
        {
            return dataReader.ReadData(workingPath + fileName, out T? t, out _) ? t : null;
        }
        catch (Exception fault) when (fault is InvalidDataException || SafeFile.IsRefusal(fault))
        {
            return null;
        }
    }

    /// <summary>Renames a damaged file, so that the next save does not replace it; one set aside stays so.</summary>
    public void SetAside(string fileName, string reason)
    {
        Attempt(
            "set aside",
            fileName,
            path =>
                Log.Warning(
                    File.Exists(path)
                        ? $"{fileName} is damaged and is kept as {Path.GetFileName(SafeFile.MoveAside(path))}: {reason}"
                        : $"{fileName} is damaged: {reason}"
                )
        );
        See(fileName);
    }

    public void DeleteSaveData(string fileName)
    {
        Attempt("delete", fileName, dataReader.DeleteData);
        See(fileName);
    }

    /// <summary>Leaves the folder empty.</summary>
    public void DeleteAll()
    {
        DeleteSaveData(fileName: "");
        seen.Clear();
        CreateFolder();
    }

    /// <summary>A folder in the file's place is not the game's to replace; it is named once, and then passed over.</summary>
    private void Write(string fileName, Action<string> write)
    {
        if (!IsFolder(fileName))
            Attempt("write", fileName, write);
        else if (foldersInTheWay.Add(fileName))
            Log.Warning(
                $"{workingPath}{fileName} is a folder, which the game leaves as it is: nothing is saved there."
            );
    }

    /// <summary>Notes the file as it stands now, before it is read or after it was written.</summary>
    private FileStamp See(string fileName) => seen[fileName] = FileStamp.Of(workingPath + fileName);

    private void CreateFolder() => Attempt("create", fileName: "", path => Directory.CreateDirectory(path));

    private void Attempt(string verb, string fileName, Action<string> onPath)
    {
        try
        {
            onPath(workingPath + fileName);
        }
        catch (Exception refusal) when (SafeFile.IsRefusal(refusal))
        {
            Log.Error($"Could not {verb} {workingPath}{fileName}: {refusal.Message}");
        }
    }
}
