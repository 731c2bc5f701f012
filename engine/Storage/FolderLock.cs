using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Haulworks.Engine;

/// <summary>
/// A run's hold on its data folder, so that one copy of the program at a time reads and writes it. The system drops it
/// when the run ends in any way, a kill included, so a folder is never left locked.
/// </summary>
/// <remarks>
/// The hold is on a file of its own in the folder, which is made empty and never written: on Unix an exclusive
/// <c>flock</c> through a file description of its own, so that two runs within one process meet it as two processes
/// do, and which no program that the run starts inherits; on Windows the file open without sharing. The file is only
/// ever opened to be read, so that one left read-only, or by a run as another user, holds the folder all the same.
/// Where the file system offers no lock, the log says so once, and the run goes on without one.
/// </remarks>
public sealed partial class FolderLock : IDisposable
{
    /// <summary>The file in the data folder that is held.</summary>
    public const string FileName = "haulworks.lock";

    private const int Interrupted = 4;

    private readonly SafeFileHandle handle;

    private FolderLock(SafeFileHandle handle) => this.handle = handle;

    /// <summary>Holds the folder for this run, or answers null when another run holds it.</summary>
    /// <exception cref="IOException">The lock's file cannot be made or opened: the folder cannot be written.</exception>
    /// <exception cref="UnauthorizedAccessException">The same, on Windows.</exception>
    public static FolderLock? Take(string folder)
    {
        string path = Path.Combine(folder, FileName);
        return OperatingSystem.IsWindows() ? TakeOnWindows(path) : TakeOnUnix(path);
    }

    public void Dispose() => handle.Dispose();

    private static FolderLock? TakeOnWindows(string path)
    {
        const int SharingViolation = unchecked((int)0x80070020);
        try
        {
            MakeEmpty(path);
            return new(File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.None));
        }
        catch (IOException held) when (held.HResult == SharingViolation)
        {
            return null;
        }
    }

    private static FolderLock? TakeOnUnix(string path)
    {
        bool mac = OperatingSystem.IsMacOS();
        MakeEmpty(path);
        // O_RDONLY | O_CLOEXEC: a browser or another program that the run starts must not keep the lock.
        int descriptor = OpenFile(path, mac ? 0x1000000 : 0x80000);
        if (descriptor < 0)
            throw new IOException(
                $"{path} cannot be opened: {Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}"
            );
        var handle = new SafeFileHandle(descriptor, ownsHandle: true);

        const int Exclusive = 2;
        const int NoWait = 4;
        int error;
        do error = LockFile(descriptor, Exclusive | NoWait) == 0 ? 0 : Marshal.GetLastPInvokeError();
        while (error == Interrupted);

        int wouldBlock = mac ? 35 : 11;
        if (error == wouldBlock)
        {
            handle.Dispose();
            return null;
        }
        // ENOLCK, EOPNOTSUPP, ENOSYS and the like: a network or an old file system that keeps no locks.
        if (error != 0)
            Log.Warning(
                $"The data folder cannot be locked ({Marshal.GetPInvokeErrorMessage(error)}): "
                    + "a second copy of the game on it is not kept out."
            );
        return new(handle);
    }

    /// <summary>
    /// Makes the file where there is none. The system's open takes the new file's mode only as a variable argument,
    /// which a plain call cannot pass on every processor, so the runtime makes it.
    /// </summary>
    private static void MakeEmpty(string path)
    {
        if (File.Exists(path))
            return;
        try
        {
            new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.ReadWrite).Dispose();
        }
        // Another run made it in the meantime.
        catch (IOException) when (File.Exists(path)) { }
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int OpenFile(string path, int flags);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int LockFile(int descriptor, int operation);
}
