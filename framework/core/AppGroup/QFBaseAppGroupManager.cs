/*
 * Keeps a JSON list of apps, each a bundle identifier with its data folder, in the folder that the
 * group shares. Initialize reads the list, drops entries whose folder is gone, adds this app,
 * writes the list back and then copies the identifiers into installedApps. GetInstalledAppsList
 * hands out a copy of that field, so it is empty until Initialize has run. This app's identifier
 * comes from QFBase's runtime data, which must be there by then.
 */
using System.Text.Json;
using QF.Base.Data;

namespace QF.Base.AppGroup;

/// <summary>Enters this app in a file that the maker's apps share, and learns from it which of them are installed.</summary>
public sealed class QFBaseAppGroupManager : IQFBaseInitializable
{
    private const string JSONFileName = "QFGamesGroupData.json";

    private static readonly ModuleLog Log = new(nameof(QFBaseAppGroupManager), "orange");
    private static readonly ModuleLog ErrorLog = new(nameof(QFBaseAppGroupManager), "red");

    private List<string> installedApps = [];

    public static QFBaseAppGroupManager Instance { get; } = new();

    private static string AppGroupName => BuildSettings.Current.appGroupName;

    /// <summary>Empty where the host has no app groups.</summary>
    public static string GetSharedFolderPath() =>
        Host.Current.Find<AppGroupsFolder>() is { } groups ? Path.Combine(groups.Path, AppGroupName) : "";

    /// <summary>The bundle identifiers in the group, this app's among them.</summary>
    public List<string> GetInstalledAppsList() => [.. installedApps];

    public void Initialize()
    {
        // Cleared before the early return, so that a host without a shared folder leaves no list
        // from a previous call.
        installedApps = [];
        if (GetSharedFolderPath() is not { Length: > 0 } folder)
        {
            if (Host.Current.Platform != Platform.Android)
                Log.Info($"Shared folder path is null. App is not part of the group: {AppGroupName}");
            return;
        }

        string path = Path.Combine(folder, JSONFileName);
        QFBaseAppGroupJSONData data = GetAppGroupJSONData(path, out bool refused);
        VerifyAppsInJSONData(data);
        TryAddCurrentAppDataInJSONData(data);
        // The other apps' list, which this one may not read, is not this one's to replace.
        if (!refused)
            SaveJSONData(data, path);

        installedApps = data.appDatas.ConvertAll(app => app.bundleID);
        Log.Info($"Apps in App Group:\n{string.Concat(installedApps.Select((id, i) => $"{i + 1}. {id}\n"))}");
    }

    private static QFBaseAppGroupJSONData GetAppGroupJSONData(string path, out bool refused)
    {
        // The refusal is taken from the read alone. Text that fails to parse does not set it, and
        // ends like a missing file in a new, empty list.
        Stored file = StoredFile.Read(path, Preferences.LargestFile);
        refused = file.IsRefused;
        try
        {
            if (file.WasRead && file.Text is { Length: > 0 } text)
            {
                Log.Info($"Loading App Groups Data: {text}");
                return Json.Read<QFBaseAppGroupJSONData>(text);
            }
            // A missing file is the normal state before any app of the group has saved, so it is
            // not logged as an error.
            if (file.Failure is not (Unread.None or Unread.Missing))
                ErrorLog.Info($"There was a problem loading App Groups Data: {path}: {file.Why}");
        }
        catch (JsonException failure)
        {
            ErrorLog.Info($"There was a problem loading App Groups Data: {failure.Message}");
        }
        Log.Info("App Groups Data was null, creating new data.");
        return new();
    }

    private static void VerifyAppsInJSONData(QFBaseAppGroupJSONData data)
    {
        // FindAll builds a separate list, so removing from appDatas inside the loop does not
        // disturb the enumeration. Directory.Exists is also false for a blank path, which drops
        // such an entry too.
        foreach (
            QFBaseIOSAppData gone in Enumerable.Reverse(data.appDatas.FindAll(app => !Directory.Exists(app.dataPath)))
        )
        {
            data.appDatas.Remove(gone);
            Log.Info($"Removed {gone.bundleID} from {JSONFileName}");
        }
    }

    private static void TryAddCurrentAppDataInJSONData(QFBaseAppGroupJSONData data)
    {
        string bundleID = QFBase.Instance.RuntimeCoreData.buildInformationData.bundleIdentifier;
        // Verification has already run, so an entry found here has an existing folder and stays as
        // it is. One whose folder had gone was removed, and is added again with the current path.
        if (data.appDatas.Exists(app => app.bundleID == bundleID))
            return;
        data.appDatas.Add(new() { bundleID = bundleID, dataPath = Host.Current.DataFolder });
        Log.Info($"Added App Data for {bundleID} into App Group Data.");
    }

    private static void SaveJSONData(QFBaseAppGroupJSONData data, string path)
    {
        try
        {
            SafeFile.Write(path, Json.Write(data));
        }
        catch (Exception refusal) when (SafeFile.IsRefusal(refusal))
        {
            // A refused write is only logged, so Initialize still fills installedApps from the
            // list in memory.
            ErrorLog.Info($"Failed to save App Groups Data: {refusal.Message}");
        }
    }
}
