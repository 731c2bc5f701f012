namespace Haulworks.Engine;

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
