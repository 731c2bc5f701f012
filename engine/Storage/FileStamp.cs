namespace Haulworks.Engine;

/// <summary>
/// A file as it was seen: its length and the time of its last write, or its absence. A stamp that has changed since a
/// copy of the program last read or wrote the file says that another writer, such as a second copy on the same
/// folder, has written it since.
/// </summary>
public readonly record struct FileStamp(long Length, DateTime LastWrite)
{
    /// <summary>No file is there; a folder in its place counts as none.</summary>
    public static readonly FileStamp Absent = new(-1, default);

    public bool Exists => this != Absent;

    public static FileStamp Of(string path)
    {
        var file = new FileInfo(path);
        return file.Exists ? new(file.Length, file.LastWriteTimeUtc) : Absent;
    }
}
