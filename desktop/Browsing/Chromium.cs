using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using PuppeteerSharp;

namespace Haulworks.Desktop;

/// <summary>
/// An installed Chromium, Chrome or Edge, running off screen on a temporary profile. It is driven through a pipe, so
/// that it ends when the game does, however the game ends; a profile that a killed game left behind is removed by the
/// next launch.
/// </summary>
public sealed partial class Chromium : IAsyncDisposable
{
    /// <summary>The names under which the browsers are found on the PATH, the likeliest first.</summary>
    private static readonly string[] Names =
    [
        "chromium",
        "chromium-browser",
        "google-chrome",
        "google-chrome-stable",
        "microsoft-edge",
        "microsoft-edge-stable",
        "chrome",
        "msedge",
    ];

    private const string ProfilePrefix = "haulworks-browser-";

    private Chromium(IBrowser browser, string profile) => (Browser, Profile) = (browser, profile);

    public IBrowser Browser { get; }

    /// <summary>The temporary folder that the browser keeps its profile in, which goes with it.</summary>
    public string Profile { get; }

    /// <summary>The browser's process; 0 once it has gone.</summary>
    public int ProcessId => Browser.Process is { HasExited: false } process ? process.Id : 0;

    /// <summary>Where the browsers' installers put them on Windows, below the folders of programs and of the user.</summary>
    private static readonly string[] WindowsInstalls =
    [
        @"Chromium\Application\chrome.exe",
        @"Google\Chrome\Application\chrome.exe",
        @"Microsoft\Edge\Application\msedge.exe",
    ];

    /// <summary>
    /// The browser that the setting names, or else the first that the PATH holds, or else on Windows, where installers
    /// leave the PATH alone, the first in its usual place; null when there is none.
    /// </summary>
    public static string? Find(string? setting) =>
        Find(
            setting,
            Environment.GetEnvironmentVariable("PATH"),
            OperatingSystem.IsWindows() ? WindowsProgramFolders() : []
        );

    /// <param name="programFolders">The folders that <see cref="WindowsInstalls"/> are looked for in, in order.</param>
    public static string? Find(string? setting, string? path, IReadOnlyList<string> programFolders)
    {
        if (!string.IsNullOrWhiteSpace(setting))
            return File.Exists(setting) ? Path.GetFullPath(setting) : null;
        string[] folders = (path ?? "").Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries);
        string ending = OperatingSystem.IsWindows() ? ".exe" : "";
        IEnumerable<string> onPath = Names.SelectMany(name =>
            folders.Select(folder => Path.Combine(folder, name + ending))
        );
        IEnumerable<string> installed = WindowsInstalls.SelectMany(install =>
            programFolders.Select(folder => Path.Combine([folder, .. install.Split('\\')]))
        );
        return onPath.Concat(installed).FirstOrDefault(File.Exists);
    }

    private static string[] WindowsProgramFolders() =>
        [
            .. new[]
            {
                Environment.SpecialFolder.ProgramFiles,
                Environment.SpecialFolder.ProgramFilesX86,
                Environment.SpecialFolder.LocalApplicationData,
            }
                .Select(folder => Environment.GetFolderPath(folder, Environment.SpecialFolderOption.DoNotVerify))
                .Where(folder => folder != "")
                .Distinct(),
        ];

    /// <summary>The local port on which a browser launched for debugging lets the developer's tools in.</summary>
    public const int DebuggingPort = 9222;

    /// <param name="debugging">Opens the pages to the developer's tools on <see cref="DebuggingPort"/> of this machine.</param>
    public static async Task<Chromium> LaunchAsync(string executable, bool debugging = false)
    {
        RemoveAbandonedProfiles();
        string profile = Directory.CreateTempSubdirectory($"{ProfilePrefix}{Environment.ProcessId}-").FullName;
        try
        {
            IBrowser browser = await Puppeteer.LaunchAsync(
                new LaunchOptions
                {
                    ExecutablePath = executable,
                    Headless = true,
                    Pipe = true,
                    UserDataDir = profile,
                    Args =
                    [
                        .. Arguments,
                        .. IsRoot() ? ["--no-sandbox"] : Array.Empty<string>(),
                        .. debugging
                            ? [$"--remote-debugging-port={DebuggingPort}", "--remote-debugging-address=127.0.0.1"]
                            : Array.Empty<string>(),
                    ],
                }
            );
            return new Chromium(browser, profile);
        }
        catch
        {
            RemoveProfile(profile);
            throw;
        }
    }

    /// <summary>Closes the browser, kills it if it does not close, and removes its profile.</summary>
    public async ValueTask DisposeAsync()
    {
        try
        {
            await Browser.CloseAsync().WaitAsync(TimeSpan.FromSeconds(3));
        }
        catch (Exception failure) when (failure is TimeoutException or PuppeteerException or IOException)
        {
            Kill();
        }
        Kill();
        RemoveProfile(Profile);
    }

    /// <summary>Ends the browser at once, from any thread.</summary>
    public void Kill()
    {
        try
        {
            Browser.Process?.Kill(entireProcessTree: true);
        }
        catch (Exception gone) when (gone is InvalidOperationException or Win32Exception)
        {
            // It had ended already.
        }
    }

    /// <summary>
    /// Keeps the browser from calling home: the game makes no connection but to the pages it is asked to show.
    /// </summary>
    private static string[] Arguments =>
        ["--disable-background-networking", "--disable-component-update", "--disable-sync", "--no-first-run"];

    /// <summary>The browser's sandbox refuses to run as root, which is the one case in which it is turned off.</summary>
    private static bool IsRoot() => !OperatingSystem.IsWindows() && GetEffectiveUserId() == 0;

    [LibraryImport("libc", EntryPoint = "geteuid")]
    private static partial uint GetEffectiveUserId();

    private static void RemoveAbandonedProfiles()
    {
        foreach (string folder in Directory.EnumerateDirectories(Path.GetTempPath(), $"{ProfilePrefix}*"))
            if (OwnerOf(folder) is { } owner && !IsRunning(owner))
                RemoveProfile(folder);
    }

    private static int? OwnerOf(string folder) =>
        Path.GetFileName(folder)[ProfilePrefix.Length..].Split('-')[0] is var digits
        && int.TryParse(digits, out int owner)
            ? owner
            : null;

    private static bool IsRunning(int processId)
    {
        try
        {
            using var process = Process.GetProcessById(processId);
            return !process.HasExited;
        }
        catch (ArgumentException)
        {
            return false;
        }
    }

    private static void RemoveProfile(string folder)
    {
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // A browser that is still ending may hold a file; the next launch tries again.
        }
    }
}
