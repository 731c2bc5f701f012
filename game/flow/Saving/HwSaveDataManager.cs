using System.Diagnostics.CodeAnalysis;
using SaveData;

namespace Haulworks.Game;

/// <summary>
/// The files of the save folder. What the file system refuses is logged, and the game goes on; a file that it will not
/// let the game read, or a folder in a file's place, is the user's, and the game never writes there.
/// </summary>
public sealed class HwSaveDataManager
{
    private readonly JSONReader dataReader = new();
    private readonly string workingPath;
    private readonly HashSet<string> leftAlone = [];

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
    public bool IsEmpty(string fileName) => !Path.Exists(workingPath + fileName);

    /// <summary>Whether a folder stands under that name, where a file is expected. The game leaves it alone.</summary>
    public bool IsFolder(string fileName) => Directory.Exists(workingPath + fileName);

    /// <summary>Whether the file is one that the game leaves as it is: a folder, or one that it was refused reading.</summary>
    public bool IsLeftAlone(string fileName) => leftAlone.Contains(fileName) || IsFolder(fileName);

    /// <summary>The refusal that a write of the file would meet before it begins, as one of a read-only file.</summary>
    public Exception? RefusalOf(string fileName) => SafeFile.RefusalOf(workingPath + fileName);

    /// <returns>The system's refusal of the write; null when it was written or passed over.</returns>
    public Exception? WriteSaveData<T>(T t, string fileName) => Write(fileName, path => dataReader.WriteData(t, path));

    /// <inheritdoc cref="WriteSaveData{T}"/>
    public Exception? WriteFile(string fileName, byte[] bytes) => Write(fileName, path => SafeFile.Write(path, bytes));

    /// <summary>
    /// False when there is no such file, or when it does not read; then it is set aside. A record that reads only in
    /// part is handed out without the rest, and the file is set aside all the same. One that the system will not let
    /// the game read is left where it is, and from then on never written.
    /// </summary>
    /// <param name="refusal">What the system said, when it refused.</param>
    public bool ReadSaveData<T>(string fileName, [NotNullWhen(true)] out T? t, out string? refusal)
        where T : class
    {
        refusal = null;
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
        catch (UnauthorizedAccessException refused)
        {
            leftAlone.Add(fileName);
            refusal = refused.Message;
        }
        catch (InvalidDataException fault)
        {
            SetAside(fileName, fault.Message);
        }
        t = null;
        return false;
    }

    /// <summary>Reads as <see cref="ReadSaveData{T}"/> does, but leaves a file that does not read as it is.</summary>
    public T? Peek<T>(string fileName)
        where T : class
    {
        try
        {
            return dataReader.ReadData(workingPath + fileName, out T? t, out _) ? t : null;
        }
        catch (UnauthorizedAccessException)
        {
            leftAlone.Add(fileName);
            return null;
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    /// <summary>Renames a damaged file, so that the next save does not replace it; one set aside stays so.</summary>
    public void SetAside(string fileName, string reason) =>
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

    public void DeleteSaveData(string fileName) => Attempt("delete", fileName, dataReader.DeleteData);

    /// <summary>Leaves the folder empty.</summary>
    public void DeleteAll()
    {
        DeleteSaveData(fileName: "");
        leftAlone.Clear();
        CreateFolder();
    }

    /// <summary>A folder in the file's place is not the game's to replace; it is named once, and then passed over.</summary>
    private Exception? Write(string fileName, Action<string> write)
    {
        if (leftAlone.Contains(fileName))
            return null;
        if (IsFolder(fileName))
        {
            leftAlone.Add(fileName);
            Log.Warning(
                $"{workingPath}{fileName} is a folder, which the game leaves as it is: nothing is saved there."
            );
            return null;
        }
        try
        {
            write(workingPath + fileName);
            return null;
        }
        catch (Exception refusal) when (SafeFile.IsRefusal(refusal))
        {
            return refusal;
        }
    }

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
