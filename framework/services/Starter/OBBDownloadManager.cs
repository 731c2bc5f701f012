/*
 * Runs GoogleOBBHandler on Android and waits for its completion event; on other platforms it moves
 * on at once.
 */
namespace QF.Starter2.Core;

/// <summary>The expansion-file scene: once the file is there, the next scene of the build takes its place.</summary>
public sealed class OBBDownloadManager : Component
{
    public const string SceneName = "OBBloader";

    public required GoogleOBBHandler _googleOBBDownloadHandler;
    public required string packageName;
    public required int versionNumber;

    protected override void OnStart()
    {
        if (Host.Current.Platform != Platform.Android)
        {
            LoadNextScene();
            return;
        }
        QFLogger.Log("OBB", "OBBDownloader scene is fired up.");
        // Attached first, because Initialize raises the event before it returns when permission
        // and file are already there.
        _googleOBBDownloadHandler.OnDownloadComplete += LoadNextScene;
        _googleOBBDownloadHandler.Initialize(packageName, versionNumber);
    }

    private void LoadNextScene()
    {
        _googleOBBDownloadHandler.OnDownloadComplete -= LoadNextScene;
        var scenes = AppDefinition.Current.Scenes;
        // A scene at index 1 goes on to index 2, so this one must not be the last.
        Scenes.Load(scenes.GetAt(scenes.IndexOf(Object.Scene!.Name) + 1).Key);
    }
}
