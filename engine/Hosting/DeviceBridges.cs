namespace Haulworks.Engine;

/// <summary>
/// The host's side of the system's permission calls. Names are full, such as "android.permission.CAMERA".
/// A host without one grants nothing.
/// </summary>
public interface IPermissionBridge
{
    bool HasPermission(string permission);

    /// <summary>False once the system will no longer ask the user.</summary>
    bool CanRequestPermission(string permission);

    /// <summary>Asks the user, and answers once with a status name such as "Authorized", on any thread.</summary>
    void RequestPermission(string permission, Action<string> answered);

    /// <summary>Opens the app's own page of the system's settings.</summary>
    void ShowAppSettings();
}

/// <summary>The host's photo gallery.</summary>
public interface IPhotoGallery
{
    /// <summary>Copies the picture into the gallery under the name, and returns where it now is; null when it was not saved.</summary>
    string? SaveImage(string picturePath, string fileName);
}

/// <summary>The host's picker of files from its gallery.</summary>
public interface IMediaPicker
{
    /// <summary>
    /// Lets the user pick one file of the MIME type, such as "image/*", and answers once, on the main thread, with its
    /// path, or with null when nothing was picked.
    /// </summary>
    void PickOne(string title, string mimeType, Action<string?> picked);
}

/// <summary>The host's way to start another installed app.</summary>
public interface IAppLauncher
{
    /// <summary>False when there is no such app, or it would not start.</summary>
    bool LaunchApp(string appIdentifier);
}

/// <summary>
/// The store's downloader of an Android expansion file. While its download screen shows, the app is paused, and it
/// resumes when the screen closes.
/// </summary>
public interface IExpansionFileDownloader
{
    void Configure(string packageName, int versionNumber);

    void Initialize();

    /// <summary>The app's folder for expansion files; null when the storage is not there.</summary>
    string? GetExpansionFilePath();

    /// <summary>The main expansion file in the folder; null when it is not there.</summary>
    string? GetMainOBBPath(string? folder);

    /// <summary>Shows the download screen.</summary>
    void FetchOBB();
}
