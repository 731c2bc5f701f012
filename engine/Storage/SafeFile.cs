using System.Text;

namespace Haulworks.Engine;

/// <summary>The one way in which the program writes files: a crash leaves the old file or the new one, never half of one.</summary>
public static class SafeFile
{
    /// <summary>Writes UTF-8 text, without a byte-order mark.</summary>
    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Writes beside the target, flushes to the disk and renames over it. The folder is made if need be.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        string draft = $"{path}.writing";
        try
        {
            using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(draft, path, overwrite: true);
        }
        catch when (File.Exists(draft))
        {
            File.Delete(draft);
            throw;
        }
    }

    /// <summary>
    /// Adds one line to the end of a log-like file and flushes it to the disk. A crash can cut off only the line being
    /// written, never one before it. The folder is made if need be.
    /// </summary>
    public static void AppendLine(string path, string line)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var stream = new FileStream(path, FileMode.Append, FileAccess.Write);
        stream.Write(Encoding.UTF8.GetBytes(line.ReplaceLineEndings(" ") + "\n"));
        stream.Flush(flushToDisk: true);
    }

    /// <summary>Renames a file that does not read, so that nothing overwrites it, and returns where it now is.</summary>
    public static string MoveAside(string path)
    {
        string aside = $"{path}.damaged";
        for (int copy = 2; Path.Exists(aside); copy++)
            aside = $"{path}.damaged{copy}";
        File.Move(path, aside);
        return aside;
    }

    /// <summary>True for the exceptions by which the file system says no.</summary>
    public static bool IsRefusal(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
