using System.Runtime.InteropServices;
using System.Text;

namespace Haulworks.Engine;

/// <summary>
/// The one way in which the program writes files: a crash or a power cut leaves the old file or the new one, never half
/// of one, nor neither.
/// </summary>
public static partial class SafeFile
{
    private const int InvalidArgument = 22;

    /// <summary>Writes UTF-8 text, without a byte-order mark.</summary>
    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Writes beside the target, flushes to the disk, renames over it and flushes the folder, which holds the rename.
    /// The folder is made if need be.
    /// </summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        string folder = Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!).FullName;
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
        FlushFolder(folder);
    }

    /// <summary>
    /// Adds one line to the end of a log-like file and flushes it to the disk. A crash can cut off only the line being
    /// written, never one before it. The folder is made if need be.
    /// </summary>
    public static void AppendLine(string path, string line)
    {
        string folder = Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!).FullName;
        bool isNew = !File.Exists(path);
        using (var stream = new FileStream(path, FileMode.Append, FileAccess.Write))
        {
            stream.Write(Encoding.UTF8.GetBytes(line.ReplaceLineEndings(" ") + "\n"));
            stream.Flush(flushToDisk: true);
        }
        // A new file's name is in its folder, which a power cut could otherwise lose with every line.
        if (isNew)
            FlushFolder(folder);
    }

    /// <summary>Renames a file that does not read, so that nothing overwrites it, and returns where it now is.</summary>
    public static string MoveAside(string path)
    {
        string aside = FirstAside(path);
        for (int copy = 2; Path.Exists(aside); copy++)
            aside = $"{path}.damaged{copy}";
        File.Move(path, aside);
        return aside;
    }

    /// <summary>Whether a copy of the file was moved aside and still lies beside it.</summary>
    public static bool HasCopyAside(string path) => Path.Exists(FirstAside(path));

    private static string FirstAside(string path) => $"{path}.damaged";

    /// <summary>True for the exceptions by which the file system says no.</summary>
    public static bool IsRefusal(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>
    /// Writes a folder's list of names to the disk, so that a rename or a new file in it outlasts a power cut.
    /// </summary>
    /// <exception cref="IOException">The system could not flush it.</exception>
    private static void FlushFolder(string folder)
    {
        // Windows cannot open a folder to flush it; there the rename's own guarantees stand.
        if (OperatingSystem.IsWindows())
            return;

        int handle = Open(folder, flags: 0);
        int failure = handle < 0 || Sync(handle) != 0 ? Marshal.GetLastPInvokeError() : 0;
        if (handle >= 0)
            _ = Close(handle);
        // Some file systems cannot flush a folder at all, and say so; the rename is all that they offer.
        if (failure is not (0 or InvalidArgument))
            throw new IOException($"Could not flush {folder}: {Marshal.GetPInvokeErrorMessage(failure)}");
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Sync(int handle);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int handle);
}
