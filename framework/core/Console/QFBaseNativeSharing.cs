namespace QF.Base.NativeSharing;

/// <summary>
/// Hands a text to the system for sharing. On the desktop, sharing writes the text to a file in the data folder and
/// puts that file's path on the clipboard.
/// </summary>
public sealed class QFBaseNativeSharing : Component
{
    public const string ClassName = "QFBaseNativeSharing";
    public const string SharedFolder = "Shared";

    private static readonly ModuleLog Log = new(ClassName);
    private static QFBaseNativeSharing? _instance;

    public static QFBaseNativeSharing Instance => Singleton.Kept(ref _instance);

    /// <summary>The file that the last share wrote; empty before the first.</summary>
    public string LastSharedFile { get; private set; } = "";

    public void Share(string data) => ShareFiles([Write(data)]);

    public void ShareFiles(List<string> filePaths)
    {
        if (filePaths is not [var path, ..])
        {
            OnSharingFailed("there was nothing to share");
            return;
        }
        Clipboard.Copy(path);
        OnSharingComplete(path);
    }

    public void OnSharingComplete(string msg) => Log.Info("Sharing Complete " + msg);

    public void OnSharingFailed(string msg) => Log.Info("Sharing Failed " + msg);

    private string Write(string data)
    {
        string folder = Path.Combine(Host.Current.DataFolder, SharedFolder);
        Directory.CreateDirectory(folder);
        string path = Path.Combine(folder, $"{Time.UtcNow:yyyyMMdd-HHmmss-fff}.txt");
        SafeFile.Write(path, data);
        return LastSharedFile = path;
    }
}
