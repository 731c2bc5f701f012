using System.Diagnostics;
using System.Globalization;
using System.Text.Json.Nodes;

namespace Haulworks.Tools;

/// <summary>The processes that the bench starts: its own measures, the game, and a virtual screen.</summary>
internal static class BenchProcess
{
    /// <summary>Runs this program again with the arguments, and reads the JSON object that it prints last.</summary>
    public static JsonObject RunSelf(string? display, params string[] arguments)
    {
        string program = Environment.ProcessPath!;
        string[] self =
            Path.GetFileNameWithoutExtension(program) == "dotnet" ? [typeof(BenchProcess).Assembly.Location] : [];
        using Process process = Start(program, display, [.. self, .. arguments]);
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        string last = output
            .Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .LastOrDefault("");
        return process.ExitCode == 0 && last.StartsWith('{')
            ? JsonNode.Parse(last)!.AsObject()
            : throw new InvalidOperationException($"The bench's part '{arguments[^1]}' failed ({process.ExitCode}).");
    }

    /// <summary>
    /// Starts a program whose standard output is read and whose errors go to the bench's own. The system ends it
    /// with the bench, if the bench is killed before it could.
    /// </summary>
    public static Process Start(string program, string? display, params string[] arguments) =>
        Start(program, display, quiet: false, arguments);

    /// <param name="quiet">Whether what it writes to standard error is thrown away.</param>
    public static Process Start(string program, string? display, bool quiet, params string[] arguments)
    {
        var start = new ProcessStartInfo("setpriv", ["--pdeathsig", "KILL", program, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = quiet,
            Environment = { ["WAYLAND_DISPLAY"] = null },
        };
        if (display is not null)
            start.Environment["DISPLAY"] = display;
#pragma warning disable RS0030 // The bench's whole job is to start and time programs.
        Process process = Process.Start(start)!;
#pragma warning restore RS0030
        if (quiet)
        {
            process.ErrorDataReceived += (_, _) => { };
            process.BeginErrorReadLine();
        }
        return process;
    }

    /// <summary>The most memory that this process has held at once, in megabytes.</summary>
    public static double PeakMegabytes(int? id = null)
    {
        string status = File.ReadAllText($"/proc/{id?.ToString(CultureInfo.InvariantCulture) ?? "self"}/status");
        string line = status.Split('\n').Single(line => line.StartsWith("VmHWM:", StringComparison.Ordinal));
        return long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture)
            / 1024.0;
    }
}
