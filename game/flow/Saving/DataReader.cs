using System.Diagnostics.CodeAnalysis;

namespace SaveData;

/// <summary>Keeps records in text files. Each kind of reader has its own notation.</summary>
public abstract class DataReader
{
    public abstract void WriteData<T>(T t, string path);

    /// <summary>False when there is no such file.</summary>
    /// <param name="leftOut">How many parts of the record did not read, and were left out of it.</param>
    /// <exception cref="InvalidDataException">The file holds no such record.</exception>
    public abstract bool ReadData<T>(string path, [NotNullWhen(true)] out T? t, out int leftOut)
        where T : class;

    public virtual void DeleteData(string path) => DeleteFileOrDirectory(path);

    protected static void CreateFile(string data, string path) => SafeFile.Write(path, data);

    /// <summary>
    /// The most bytes that a record's file may hold. The grid is at most 6 by 6 tiles of five levels, and a map with
    /// every one of them filled, each block with its decoration, is about 130 KB as the game writes it: this leaves
    /// room for thirty such houses, and keeps a start that reads every map within a fraction of a second.
    /// </summary>
    public const long LargestFile = 4 << 20;

    /// <summary>False when there is no such file, or a folder stands in its place.</summary>
    /// <exception cref="InvalidDataException">It is no regular file, or too large to be one of these.</exception>
    /// <exception cref="UnauthorizedAccessException">The system would not let it be read.</exception>
    protected static bool LoadFile(string path, [NotNullWhen(true)] out string? data)
    {
        Stored file = StoredFile.Read(path, LargestFile);
        data =
            file.WasRead ? file.Text
            : file.IsAbsent ? null
            : file.IsRefused ? throw new UnauthorizedAccessException(file.Why)
            : throw new InvalidDataException(file.Why);
        return data is not null;
    }

    private static void DeleteFileOrDirectory(string path)
    {
        if (File.Exists(path))
            File.Delete(path);
        else if (Directory.Exists(path))
            Directory.Delete(path, recursive: true);
    }
}
