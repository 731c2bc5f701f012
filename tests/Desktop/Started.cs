using System.Diagnostics;

namespace Haulworks.Tests;

/// <summary>A real program that a test has started. It is ended with the test, if it has not ended by itself.</summary>
internal sealed class Started : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly Process process;

    /// <param name="display">The X display that it gets; null for none at all.</param>
    public Started(string program, string? display, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null },
        };
#pragma warning disable RS0030 // These tests are about the real executable.
        process = Process.Start(start)!;
#pragma warning restore RS0030
    }

    public static Started Game(string? display, params string[] arguments) =>
        new("dotnet", display, [Path.Combine(AppContext.BaseDirectory, "haulworks.dll"), .. arguments]);

    public string? ReadLine() => process.StandardOutput.ReadLine();

    public (int Status, string Output, string Errors) Finish()
    {
        Task<string> output = process.StandardOutput.ReadToEndAsync();
        Task<string> errors = process.StandardError.ReadToEndAsync();
        Assert.True(process.WaitForExit(Patience), $"{process.StartInfo.FileName} did not end.");
        return (process.ExitCode, output.Result, errors.Result);
    }

    /// <summary>Sends the signal that the game takes like the closing of its window.</summary>
    public (int Status, string Output, string Errors) AskToEnd()
    {
        using var signal = new Started("sh", null, "-c", $"kill {process.Id}");
        return Finish();
    }

    public void Dispose()
    {
        process.Kill();
        process.Dispose();
    }
}
