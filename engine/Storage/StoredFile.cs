using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Haulworks.Engine;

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
/// even if the name is replaced in between, and a regular file's length is what its reading costs. A file that the system
/// will not let the program open or read is <see cref="Unread.Refused"/>, never taken for damaged.
/// </remarks>
public static partial class StoredFile
{
    private const int FileTypeMask = 0xF000;
    private const int RegularFile = 0x8000;
    private const int FolderType = 0x4000;

    private static bool toldOfNoStatx;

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
            Unread failure = FailureOf(error);
            return (
                null,
                failure,
                failure switch
                {
                    Unread.Missing => "it does not exist",
                    Unread.NotRegular => "it is not a regular file",
                    _ => Marshal.GetPInvokeErrorMessage(error),
                }
            );
        }
        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        try
        {
            (Unread kind, string why) = mac ? KindOnMac(descriptor) : KindOnLinux(handle);
            if (kind == Unread.None)
                return (handle, kind, why);
            handle.Dispose();
            return (null, kind, why);
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }

    /// <summary>
    /// What a failed open says of the file, by the error number, which Linux and macOS share for these: ENOENT and
    /// ENOTDIR that there is no such file, ENXIO that it is a socket. Anything else, above all EACCES and EPERM, is the
    /// system's refusal, and says nothing of what the file holds.
    /// </summary>
    private static Unread FailureOf(int error) =>
        error switch
        {
            2 or 20 => Unread.Missing,
            6 => Unread.NotRegular,
            _ => Unread.Refused,
        };

    private static (Unread, string) KindOnLinux(SafeFileHandle handle)
    {
        Span<byte> status = stackalloc byte[256];
        try
        {
            // AT_EMPTY_PATH, STATX_TYPE
            if (
                Status(
                    (int)handle.DangerousGetHandle(),
                    "",
                    flags: 0x1000,
                    mask: 0x1,
                    ref MemoryMarshal.GetReference(status)
                ) != 0
            )
                return (Unread.Refused, Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError()));
        }
        catch (EntryPointNotFoundException)
        {
            // A C library before 2.28 has no statx. What the runtime tells of the open file tells a folder from the
            // rest, and whatever else is read no further than the length that the system gives it, which is none for
            // a device or a pipe.
            if (!toldOfNoStatx)
                Log.Info("The system's C library cannot tell a file's kind; devices and pipes read as empty files.");
            toldOfNoStatx = true;
            return File.GetAttributes(handle).HasFlag(FileAttributes.Directory)
                ? (Unread.Folder, "it is a folder")
                : (Unread.None, "");
        }
        return KindOf(BinaryPrimitives.ReadUInt16LittleEndian(status[28..]));
    }

    private static (Unread, string) KindOnMac(int descriptor)
    {
        Span<byte> status = stackalloc byte[256];
        ref byte into = ref MemoryMarshal.GetReference(status);
        // The program's own processor decides, not the machine's: an Intel build translated on Apple's processor
        // calls Intel's entries.
        int asked =
            RuntimeInformation.ProcessArchitecture == Architecture.X64
                ? StatusOnIntelMac(descriptor, ref into)
                : StatusOnMac(descriptor, ref into);
        return asked != 0
            ? (Unread.Refused, Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError()))
            : KindOf(BinaryPrimitives.ReadUInt16LittleEndian(status[4..]));
    }

    private static (Unread, string) KindOf(int mode) =>
        (mode & FileTypeMask) switch
        {
            RegularFile => (Unread.None, ""),
            FolderType => (Unread.Folder, "it is a folder"),
            _ => (Unread.NotRegular, "it is not a regular file"),
        };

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
