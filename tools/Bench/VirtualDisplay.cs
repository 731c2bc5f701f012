using System.Diagnostics;

namespace Haulworks.Tools;

/// <summary>An X server of the bench's own, for a machine that has no display.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly Process server;

    public VirtualDisplay()
    {
        // It picks a free display and writes its number to the descriptor given.
        server = BenchProcess.Start(
            "Xvfb",
            null,
            quiet: true,
            "-displayfd",
            "1",
            "-screen",
            "0",
            "1280x720x24",
            "-nolisten",
            "tcp"
        );
        Name = $":{server.StandardOutput.ReadLine()?.Trim()}";
    }

    public static bool IsNeeded => string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));

    public string Name { get; }

    public void Dispose()
    {
        server.Kill();
        server.WaitForExit();
        server.Dispose();
    }
}
