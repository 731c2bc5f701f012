using System.Runtime.InteropServices;

namespace Haulworks.Engine;

/// <summary>
/// Room for a whole picture's rows that costs memory only for the rows written and not yet given back: the system
/// reserves the addresses, lends a page at its first write, and takes it back at <see cref="GiveBack"/>. So a decoder
/// that writes each row at its own place in a whole picture holds no more than the rows that have not been read.
/// </summary>
internal sealed partial class RowMemory : IDisposable
{
    private const int ReadWrite = 3;
    private const int Private = 2;
    private const int WillNotNeed = 4;
    private const uint Reserved = 0x2000;
    private const uint Commit = 0x1000;
    private const uint Decommit = 0x4000;
    private const uint Release = 0x8000;
    private const uint WindowsReadWrite = 4;

    private readonly nuint length;
    private readonly nuint page = (nuint)Environment.SystemPageSize;
    private nuint givenBack;

    private RowMemory(nint start, nuint length) => (Start, this.length) = (start, length);

    public nint Start { get; }

    /// <summary>Null where the system has not the addresses to spare.</summary>
    public static RowMemory? Reserve(long bytes)
    {
        var length = (nuint)bytes;
        nint start = OperatingSystem.IsWindows()
            ? VirtualAlloc(0, length, Reserved | Commit, WindowsReadWrite)
            : Map(0, length, ReadWrite, Private | Anonymous, -1, 0);
        return start is 0 or -1 ? null : new(start, length);
    }

    private static int Anonymous => OperatingSystem.IsLinux() ? 0x20 : 0x1000;

    /// <summary>Hands back the whole pages that lie before the given offset, once their rows have been read.</summary>
    public void GiveBack(long before)
    {
        nuint end = (nuint)before / page * page;
        if (end <= givenBack)
            return;
        if (OperatingSystem.IsWindows())
            _ = VirtualFree(Start + (nint)givenBack, end - givenBack, Decommit);
        else
            _ = Advise(Start + (nint)givenBack, end - givenBack, WillNotNeed);
        givenBack = end;
    }

    public void Dispose()
    {
        if (OperatingSystem.IsWindows())
            _ = VirtualFree(Start, 0, Release);
        else
            _ = Unmap(Start, length);
    }

    [LibraryImport("libc", EntryPoint = "mmap")]
    private static partial nint Map(nint address, nuint length, int protection, int flags, int file, long offset);

    [LibraryImport("libc", EntryPoint = "munmap")]
    private static partial int Unmap(nint address, nuint length);

    [LibraryImport("libc", EntryPoint = "madvise")]
    private static partial int Advise(nint address, nuint length, int advice);

    [LibraryImport("kernel32")]
    private static partial nint VirtualAlloc(nint address, nuint size, uint type, uint protection);

    [LibraryImport("kernel32")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool VirtualFree(nint address, nuint size, uint type);
}
