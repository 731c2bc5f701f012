using System.Buffers.Binary;
using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Haulworks.Engine;

/// <summary>Why a stored file gave no bytes.</summary>
public enum Unread
{
    /// <summary>It was read.</summary>
    None,
    Missing,
    Folder,

    /// <summary>A pipe, a device, a socket: something that may never end, or never answer.</summary>
    NotRegular,
    TooLarge,

    /// <summary>The system said no; <see cref="Stored.Why"/> says what it said.</summary>
    Refused,
}

/// <summary>A stored file's bytes, or why there are none.</summary>
/// <param name="Why">For a log line: "it is not a regular file", and the like. Empty when it was read.</param>
public readonly record struct Stored(byte[]? Bytes, Unread Failure, string Why)
{
    public bool WasRead => Bytes is not null;

    /// <summary>
    /// Nothing of its kind stands there: no file at all, or a folder, which a reader leaves alone rather than set aside
    /// as damaged.
    /// </summary>
    public bool IsAbsent => Failure is Unread.Missing or Unread.Folder;

    /// <summary>The bytes as text: UTF-8, unless a byte-order mark says otherwise.</summary>
    public string Text
    {
        get
        {
            using var reader = new StreamReader(
                new MemoryStream(Bytes!),
                Encoding.UTF8,
                detectEncodingFromByteOrderMarks: true
            );
            return reader.ReadToEnd();
        }
    }
}

/// <summary>
/// The one way in which the program reads a file that it stored, or that a user named: only a regular file, through its
/// links, and only up to a bound that the caller gives for its kind. Anything else is answered at once with the reason,
/// and never read: a device has no end, and a pipe may never answer.
/// </summary>
/// <remarks>
/// The file is opened without waiting (on Unix with <c>O_NONBLOCK</c>, so that a pipe with no writer opens at once), and
/// the system is then asked what the opened file is: on Linux by <c>statx</c>, whose layout is the same on every
/// processor, on macOS by <c>fstat</c>, whose type bits stand at the same place on both of its processors, and on
/// Windows by <c>GetFileType</c>. Asking the open file, not the path, is enough: what is read is what was asked about,
/// even if the name is replaced in between, and a regular file's length is what its reading costs.
/// </remarks>
public static partial class StoredFile
{
    private const int FileTypeMask = 0xF000;
    private const int RegularFile = 0x8000;
    private const int FolderType = 0x4000;

    /// <param name="largest">The most bytes that a file of its kind may hold.</param>
    public static Stored Read(string path, long largest)
    {
        // The system would take the name only up to that character, and so another file.
        if (path.Contains('\0', StringComparison.Ordinal))
            return new(null, Unread.Refused, "its name holds a null character");
        SafeFileHandle? handle = null;
        try
        {
            (handle, Unread failure, string why) = Open(path);
            if (handle is null)
                return new(null, failure, why);

            long length = RandomAccess.GetLength(handle);
            if (length > largest)
                return new(null, Unread.TooLarge, $"it holds {length} bytes, more than the {largest} that it may");

            byte[] bytes = new byte[length];
            int total = 0;
            for (int got; total < bytes.Length && (got = RandomAccess.Read(handle, bytes.AsSpan(total), total)) > 0; )
                total += got;
            // A file cut short while it was read keeps what it had.
            return new(total == bytes.Length ? bytes : bytes[..total], Unread.None, "");
        }
        catch (Exception refusal) when (SafeFile.IsRefusal(refusal))
        {
            return new(null, Unread.Refused, refusal.Message);
        }
        finally
        {
            handle?.Dispose();
        }
    }

    private static (SafeFileHandle?, Unread, string) Open(string path) =>
        OperatingSystem.IsWindows() ? OpenOnWindows(path) : OpenOnUnix(path);

    private static (SafeFileHandle?, Unread, string) OpenOnUnix(string path)
    {
        bool mac = OperatingSystem.IsMacOS();
        // O_RDONLY | O_NONBLOCK | O_CLOEXEC, which Linux numbers alike on every processor.
        int flags = mac ? 0x4 | 0x1000000 : 0x800 | 0x80000;
        int descriptor = OpenFile(path, flags);
        if (descriptor < 0)
        {
            int error = Marshal.GetLastPInvokeError();
            // ENOENT and ENOTDIR say that there is no such file; ENXIO that it is a socket.
            return error switch
            {
                2 or 20 => (null, Unread.Missing, "it does not exist"),
                6 => (null, Unread.NotRegular, "it is not a regular file"),
                _ => (null, Unread.Refused, Marshal.GetPInvokeErrorMessage(error)),
            };
        }
        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        Span<byte> status = stackalloc byte[256];
        ref byte into = ref MemoryMarshal.GetReference(status);
        int asked =
            !mac ? Status(descriptor, "", flags: 0x1000, mask: 0x1, ref into) // AT_EMPTY_PATH, STATX_TYPE
            : RuntimeInformation.OSArchitecture == Architecture.X64 ? StatusOnIntelMac(descriptor, ref into)
            : StatusOnMac(descriptor, ref into);
        if (asked != 0)
        {
            string why = Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError());
            handle.Dispose();
            return (null, Unread.Refused, why);
        }
        int type = BinaryPrimitives.ReadUInt16LittleEndian(status[(mac ? 4 : 28)..]) & FileTypeMask;
        if (type == RegularFile)
            return (handle, Unread.None, "");
        handle.Dispose();
        return type == FolderType
            ? (null, Unread.Folder, "it is a folder")
            : (null, Unread.NotRegular, "it is not a regular file");
    }

    private static (SafeFileHandle?, Unread, string) OpenOnWindows(string path)
    {
        if (Directory.Exists(path))
            return (null, Unread.Folder, "it is a folder");
        SafeFileHandle handle;
        try
        {
            handle = File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        }
        catch (Exception missing) when (missing is FileNotFoundException or DirectoryNotFoundException)
        {
            return (null, Unread.Missing, "it does not exist");
        }
        const int Disk = 1;
        if (FileType(handle) == Disk)
            return (handle, Unread.None, "");
        handle.Dispose();
        return (null, Unread.NotRegular, "it is not a regular file");
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int OpenFile(string path, int flags);

    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Status(int descriptor, string path, int flags, uint mask, ref byte status);

    [LibraryImport("libc", EntryPoint = "fstat", SetLastError = true)]
    private static partial int StatusOnMac(int descriptor, ref byte status);

    // Intel's plain fstat is the old one, of short inode numbers, which keeps the type elsewhere.
    [LibraryImport("libc", EntryPoint = "fstat$INODE64", SetLastError = true)]
    private static partial int StatusOnIntelMac(int descriptor, ref byte status);

    [LibraryImport("kernel32", EntryPoint = "GetFileType")]
    private static partial int FileType(SafeFileHandle handle);
}
