using QF.Base.Data;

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
