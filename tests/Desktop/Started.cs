using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;

namespace Haulworks.Tests;

/// <summary>A real program that a test has started. It is ended with the test, if it has not ended by itself.</summary>
internal sealed class Started : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly string program;
    private readonly Process process;
    private readonly Transcript output;
    private readonly Transcript errors;

    /// <param name="display">The X display that it gets; null for none at all.</param>
    public Started(string program, string? display, params string[] arguments)
    {
        // A test run that is killed disposes of nothing, so the system is told to end the program with this thread.
        var start = new ProcessStartInfo("setpriv", ["--pdeathsig", "KILL", program, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null },
        };
#pragma warning disable RS0030 // These tests are about the real executable.
        process = Process.Start(start)!;
#pragma warning restore RS0030
        (this.program, output, errors) = (program, new(process.StandardOutput), new(process.StandardError));
    }

    /// <summary>The lines that it has printed so far.</summary>
    public string Output => output.SoFar;

    public static Started Game(string? display, params string[] arguments) =>
        new("dotnet", display, [Path.Combine(AppContext.BaseDirectory, "haulworks.dll"), .. arguments]);

    /// <summary>The developer's tools, which are built beside the tests, in the same configuration.</summary>
    public static Started Tools(params string[] arguments)
    {
        string configuration = Path.GetFileName(Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory));
        string tools = Path.GetFullPath(
            Path.Combine(AppContext.BaseDirectory, "..", "..", "Haulworks.Tools", configuration, "Haulworks.Tools.dll")
        );
        return new("dotnet", null, [tools, .. arguments]);
    }

    /// <summary>Waits for something that the program is to do, and fails at once if it ends instead.</summary>
    public void WaitFor(string what, Func<bool> done)
    {
        var nap = TimeSpan.FromMilliseconds(200);
        for (TimeSpan waited = default; !done(); waited += nap)
        {
            if (process.WaitForExit(nap))
                Assert.Fail($"{program} ended before {what}: {errors.Whole}");
            Assert.True(waited < Patience, $"Waited in vain for {what}.");
        }
    }

    /// <param name="patience">How long it may take; two minutes if not given.</param>
    public (int Status, string Output, string Errors) Finish(TimeSpan? patience = null)
    {
        Assert.True(process.WaitForExit(patience ?? Patience), $"{program} did not end.");
        return (process.ExitCode, output.Whole, errors.Whole);
    }

    /// <summary>The names of its threads, as the system lists them.</summary>
    public IEnumerable<string> Threads =>
        Directory
            .EnumerateDirectories($"/proc/{process.Id}/task")
            .Select(thread => File.ReadAllText(Path.Combine(thread, "comm")).TrimEnd());

    /// <summary>Sends the signal that the game takes like the closing of its window.</summary>
    public (int Status, string Output, string Errors) AskToEnd()
    {
        Signal("TERM");
        return Finish();
    }

    /// <summary>Sends it a signal by name, such as STOP, which holds it still until CONT.</summary>
    public void Signal(string name)
    {
        using var signal = new Started("kill", null, $"-{name}", process.Id.ToString(CultureInfo.InvariantCulture));
        Assert.Equal(0, signal.Finish().Status);
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit(Patience);
        process.Dispose();
    }

    /// <summary>Empties a pipe, which would stall the program once full. The pool's threads are all busy with tests.</summary>
    private sealed class Transcript
    {
        private readonly ConcurrentQueue<string> lines = [];
        private readonly Thread reader;

        public Transcript(StreamReader pipe)
        {
            reader = new(() =>
            {
                while (pipe.ReadLine() is { } line)
                    lines.Enqueue($"{line}\n");
            })
            {
                IsBackground = true,
            };
            reader.Start();
        }

        public string SoFar => string.Concat(lines);

        public string Whole
        {
            get
            {
                reader.Join(Patience);
                return SoFar;
            }
        }
    }
}
