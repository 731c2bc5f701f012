using QF.Base.Data;
using QF.Base.Utilities;

namespace Haulworks.Desktop;

/// <summary>The desktop's answers to the calls that a phone's system would take: its permissions, gallery, launcher and downloader.</summary>
public static class DesktopDevice
{
    /// <param name="userFolder">Where the pictures folder is sought; a run with a data folder of its own keeps its pictures there.</param>
    public static Host Provide(Host host, string? userFolder = null) =>
        host.Provide<IPermissionBridge>(new DesktopPermissions(host.DataFolder))
            .Provide<IPhotoGallery>(new PicturesFolder(PicturesOf(userFolder)))
            .Provide<IMediaPicker>(new PicturesFolder(PicturesOf(userFolder)))
            .Provide<IAppLauncher>(new NoOtherApps())
            .Provide<IRemoteSettings>(new ConfiguredRemoteSettings())
            .Provide<IExpansionFileDownloader>(new ExpansionFileDownloader(host.DataFolder));

    /// <summary>The system leaves the app and comes back to it, as when one of its own screens opens and closes.</summary>
    internal static void LeaveAndComeBack()
    {
        Runtime.SetPaused(true);
        Runtime.SetPaused(false);
    }

    private static string PicturesOf(string? userFolder) =>
        userFolder is not null ? Path.Combine(userFolder, "Pictures")
        : Environment.GetFolderPath(Environment.SpecialFolder.MyPictures, Environment.SpecialFolderOption.DoNotVerify)
            is { Length: > 0 } pictures
            ? pictures
        : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), "Pictures");

    /// <summary>The desktop fetches nothing: its remote settings are the configuration's.</summary>
    private sealed class ConfiguredRemoteSettings : IRemoteSettings
    {
        public bool TryGetBool(string key, out bool value) =>
            BuildSettings.Current.remoteSettings.TryGetValue(key, out value);
    }

    /// <summary>The desktop has no other apps of the maker's to start.</summary>
    private sealed class NoOtherApps : IAppLauncher
    {
        public bool LaunchApp(string appIdentifier) => false;
    }
}

/// <summary>
/// The pictures folder stands for the gallery: a saved picture is copied there, into a folder of the app's own, and
/// the picker lists the folder's files of the type asked for.
/// </summary>
public sealed class PicturesFolder(string pictures) : IPhotoGallery, IMediaPicker
{
    private static readonly Dictionary<string, string> Types = new(StringComparer.OrdinalIgnoreCase)
    {
        [".png"] = "image/png",
        [".jpg"] = "image/jpeg",
        [".jpeg"] = "image/jpeg",
        [".gif"] = "image/gif",
        [".bmp"] = "image/bmp",
        [".webp"] = "image/webp",
    };

    public void PickOne(string title, string mimeType, Action<string?> picked)
    {
        string[] files = Directory.Exists(pictures)
            ?
            [
                .. Directory
                    .EnumerateFiles(pictures, "*", SearchOption.AllDirectories)
                    .Where(file => Types.TryGetValue(Path.GetExtension(file), out string? type) && Fits(type, mimeType))
                    .Order(StringComparer.Ordinal),
            ]
            : [];
        SystemDialog.Show(
            new(
                title,
                files.Length == 0 ? "There are no pictures to pick." : null,
                [.. files.Select(file => Path.GetRelativePath(pictures, file))]
            )
            {
                Cancel = "Cancel",
            },
            answer => picked(answer >= 0 && answer < files.Length ? files[answer] : null)
        );
    }

    /// <summary>Whether a file's type is one that was asked for: the same, or of the same kind for "image/*".</summary>
    private static bool Fits(string type, string wanted) =>
        wanted is "*/*"
        || string.Equals(type, wanted, StringComparison.OrdinalIgnoreCase)
        || wanted.EndsWith("/*", StringComparison.Ordinal)
            && type.StartsWith(wanted[..^1], StringComparison.OrdinalIgnoreCase);

    public string? SaveImage(string picturePath, string fileName)
    {
        string folder = Path.Combine(pictures, "Haulworks");
        string name = Path.GetFileNameWithoutExtension(fileName);
        string extension = Path.GetExtension(fileName);
        // Names count seconds, so a second picture of the same second is numbered rather than written over the first.
        string target = Path.Combine(folder, name + extension);
        for (int number = 2; File.Exists(target); number++)
            target = Path.Combine(folder, $"{name}-{number}{extension}");
        Stored picture = StoredFile.Read(picturePath, Texture.LargestFile);
        if (!picture.WasRead)
        {
            Log.Warning($"Could not read {picturePath}: {picture.Why}");
            return null;
        }
        SafeFile.Write(target, picture.Bytes);
        return target;
    }
}
