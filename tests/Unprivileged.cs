using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Haulworks.Tests;

/// <summary>
/// Runs work on the calling thread with the file rights of an ordinary user, so that the system refuses it what it
/// refuses anyone but a file's owner, as root it refuses nothing. Only this thread changes (the file system's user id
/// is a thread's own), and it is root again afterwards. A test that is not run as root is an ordinary user already.
/// </summary>
[SupportedOSPlatform("linux")]
internal static class Unprivileged
{
    private const int Nobody = 65534;

    public static void Run(Action work)
    {
        if (!Environment.IsPrivilegedProcess)
        {
            work();
            return;
        }
        _ = SetFileUser(Nobody);
        try
        {
            Assert.Equal(Nobody, SetFileUser(-1));
            work();
        }
        finally
        {
            _ = SetFileUser(0);
        }
    }

    /// <summary>Lets such a user make and replace files in the folder, as the game's own folder lets its user.</summary>
    public static string Open(string folder)
    {
        File.SetUnixFileMode(
            folder,
            UnixFileMode.UserRead
                | UnixFileMode.UserWrite
                | UnixFileMode.UserExecute
                | UnixFileMode.GroupRead
                | UnixFileMode.GroupWrite
                | UnixFileMode.GroupExecute
                | UnixFileMode.OtherRead
                | UnixFileMode.OtherWrite
                | UnixFileMode.OtherExecute
        );
        return folder;
    }

    // Answers the id that was in force; -1 changes nothing.
    [DllImport("libc", EntryPoint = "setfsuid")]
    private static extern int SetFileUser(int user);
}
