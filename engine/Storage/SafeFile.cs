using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Haulworks.Engine;

/// <summary>
/// The one way in which the program writes files: a crash or a power cut leaves the old file or the new one, never half
/// of one, nor neither.
/// </summary>
public static partial class SafeFile
{
    private const int InvalidArgument = 22;
    private const string DraftEnding = ".writing";
    private const string Damaged = "damaged";

    /// <summary>
    /// A draft is renamed moments after it is begun; one that has not changed for this long was left by a writer that
    /// was killed, or by the one shared draft of older versions.
    /// </summary>
    private static readonly TimeSpan Abandoned = TimeSpan.FromMinutes(5);

    /// <summary>Names this writer's drafts: a process, or a copy of the program's code within one.</summary>
    private static readonly string Writer = RandomNumberGenerator.GetHexString(8, lowercase: true);

    // Threads of one writer that write one file take turns, for they share its draft.
    private static readonly Lock[] Gates = [.. Enumerable.Range(0, 16).Select(_ => new Lock())];

    /// <summary>Writes UTF-8 text, without a byte-order mark.</summary>
    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Writes beside the target, flushes to the disk, renames over it and flushes the folder, which holds the rename.
    /// The folder is made if need be. Each writer has a draft of its own (<see cref="DraftOf"/>), which a kill
    /// mid-save leaves behind and a later write sweeps away.
    /// </summary>
    /// <exception cref="UnauthorizedAccessException">
    /// The file is read-only. A rename could replace it where its folder may be written, but its user has said no.
    /// </exception>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        if (RefusalOf(path) is { } readOnly)
            throw readOnly;
        string whole = Path.GetFullPath(path);
        string folder = Directory.CreateDirectory(Path.GetDirectoryName(whole)!).FullName;
        string draft = DraftOf(path);
        lock (Gates[(uint)StringComparer.OrdinalIgnoreCase.GetHashCode(whole) % Gates.Length])
        {
            try
            {
                using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write))
                {
                    stream.Write(bytes);
                    stream.Flush(flushToDisk: true);
                }
                SweepLeftDrafts(folder, Path.GetFileName(path), draft);
                File.Move(draft, path, overwrite: true);
            }
            catch when (File.Exists(draft))
            {
                File.Delete(draft);
                throw;
            }
        }
        FlushFolder(folder);
    }

    /// <summary>Where this writer puts a file's new content before it takes the file's place.</summary>
    public static string DraftOf(string path) => $"{path}.{Writer}{DraftEnding}";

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

    /// <summary>
    /// Renames a file that does not read, so that nothing overwrites it, and returns where it now is:
    /// <c>&lt;path&gt;.damaged</c>, numbered from 2 when that is taken.
    /// </summary>
    public static string MoveAside(string path)
    {
        string aside = $"{path}.{Damaged}";
        for (int copy = 2; Path.Exists(aside); copy++)
            aside = $"{path}.{Damaged}{copy}";
        File.Move(path, aside);
        return aside;
    }

    /// <summary>Whether a damaged copy of the file was moved aside and still lies beside it.</summary>
    public static bool HasCopyAside(string path) => Path.Exists($"{path}.{Damaged}");

    /// <summary>
    /// The refusal that a write of the file meets before it begins, or null: its user has made it read-only, on
    /// Windows by its attribute, elsewhere by taking its owner's right to write, whoever the program runs as.
    /// </summary>
    public static UnauthorizedAccessException? RefusalOf(string path) =>
        File.Exists(path)
        && (
            OperatingSystem.IsWindows()
                ? File.GetAttributes(path).HasFlag(FileAttributes.ReadOnly)
                : !File.GetUnixFileMode(path).HasFlag(UnixFileMode.UserWrite)
        )
            ? new($"{path} may not be written: its user has taken the right to write it.")
            : null;

    /// <summary>True for the exceptions by which the file system says no.</summary>
    public static bool IsRefusal(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>
    /// Deletes the drafts of a file that no writer is working on any more, measured by the file system's own clock: the
    /// time at which this writer's draft was written. Nothing that it cannot delete stops the write.
    /// </summary>
    private static void SweepLeftDrafts(string folder, string name, string draft)
    {
        try
        {
            DateTime now = File.GetLastWriteTimeUtc(draft);
            foreach (string other in Directory.EnumerateFiles(folder, name + ".*writing"))
                if (IsDraftOf(name, Path.GetFileName(other)) && now - File.GetLastWriteTimeUtc(other) > Abandoned)
                    File.Delete(other);
        }
        catch (Exception refusal) when (IsRefusal(refusal)) { }
    }

    /// <summary>A writer's draft of the file, or the one draft that older versions shared.</summary>
    private static bool IsDraftOf(string name, string draft)
    {
        if (
            draft.Length < name.Length + DraftEnding.Length
            || !draft.StartsWith(name, StringComparison.Ordinal)
            || !draft.EndsWith(DraftEnding, StringComparison.Ordinal)
        )
            return false;
        string writer = draft[name.Length..^DraftEnding.Length];
        return writer.Length == 0
            || (writer.Length == Writer.Length + 1 && writer[0] == '.' && writer[1..].All(char.IsAsciiHexDigitLower));
    }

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
