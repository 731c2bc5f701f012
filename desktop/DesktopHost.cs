using System.CommandLine;
using System.Globalization;
using System.Security.Cryptography;
using QF.Base.AppGroup;
using QF.Base.Data;
using SDL;

namespace Haulworks.Desktop;

/// <summary>Fills a <see cref="Host"/> from the command line and the system.</summary>
internal static class DesktopHost
{
    /// <summary>What a start on a data folder that another copy of the game holds tells the user.</summary>
    internal const string AlreadyOpen =
        "Haulworks is already open with this data folder. Close it first, or start with another --data-dir.";

    /// <summary>Held until the process ends, by whatever means; the system then lets the folder go.</summary>
    internal static FolderLock? DataFolderLock { get; private set; }

    public static Host Create(ParseResult given) =>
        DesktopDevice.Provide(
            new Host
            {
                ConfigText = given.GetValue(Options.Config) is { } file ? ReadConfig(file) : null,
                DataFolder = PrepareDataFolder(given.GetValue(Options.DataDir) ?? UsersDataFolder),
                Seed = given.GetValue(Options.Seed) ?? RandomNumberGenerator.GetInt32(int.MaxValue),
                Clock = TimeProvider.System,
                Language = LanguageOf(given),
                Link = given.GetValue(Options.Link),
                Quality = given.GetValue(Options.Quality),
            }
                .Provide<IAddressOpener>(new SystemOpener())
                .Provide<IClipboard>(new SystemClipboard())
                // A run with a data folder of its own leaves nothing among the user's files.
                .Provide(new AppGroupsFolder(given.GetValue(Options.DataDir) ?? UsersFolder)),
            given.GetValue(Options.DataDir)
        );

    private static string UsersFolder =>
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify
        );

    private static string UsersDataFolder => Path.Combine(UsersFolder, "Haulworks");

    /// <summary>The language asked for, else the system's.</summary>
    public static string LanguageOf(ParseResult given) =>
        given.GetValue(Options.Language)
        ?? (CultureInfo.CurrentUICulture.Name is { Length: > 0 } system ? system : "en");

    private static string ReadConfig(string file)
    {
        Stored read = StoredFile.Read(file, ConfigurationFile.LargestFile);
        string text = read.WasRead
            ? read.Text
            : throw new StartException(
                $"The configuration file '{file}' cannot be read: {read.Why}.",
                StartRefusal.ConfigurationUnreadable,
                file
            );
        return ConfigurationFile.FindFault(text) is { } fault
            ? throw new StartException($"The configuration file '{file}' is not valid: {fault}")
            : text;
    }

    /// <summary>
    /// Takes the folder for this copy of the game before anything is written into it, so that a second copy on it
    /// changes nothing at all, and then tries that it can be written.
    /// </summary>
    private static string PrepareDataFolder(string folder) =>
        OrFail(
            $"The data folder '{folder}' cannot be written",
            StartRefusal.DataFolderUnwritable,
            folder,
            () =>
            {
                string path = Directory.CreateDirectory(folder).FullName;
                DataFolderLock =
                    FolderLock.Take(path) ?? throw new StartException(AlreadyOpen, StartRefusal.AlreadyOpen, path);
                File.Create(Path.Combine(path, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
                return path;
            }
        );

    private static string OrFail(string failure, StartRefusal refusal, string subject, Func<string> work)
    {
        try
        {
            return work();
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartException($"{failure}: {cause.Message}", refusal, subject);
        }
    }

    /// <summary>The address goes to the system escaped and as one argument, never through a shell.</summary>
    private sealed class SystemOpener : IAddressOpener
    {
        public bool Open(Uri address) => SDL3.SDL_OpenURL(address.AbsoluteUri);
    }

    private sealed class SystemClipboard : IClipboard
    {
        public void SetText(string text)
        {
            if (!SDL3.SDL_SetClipboardText(text))
                Log.Warning("The clipboard did not take the text.");
        }
    }
}
