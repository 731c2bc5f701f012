using QF.Base.Utilities;
using QF.Permissions;

namespace Haulworks.Desktop;

/// <summary>
/// The system's permissions, kept beside the data as a phone keeps them beside the app. A request asks in a drawn
/// dialog, in the framework's words; as a phone's system does, it asks no more for a permission refused twice, or
/// switched off on the settings page, which is then the only way to grant it.
/// </summary>
public sealed class DesktopPermissions(string dataFolder) : IPermissionBridge
{
    public const string FileName = "permissions.json";
    private const int RefusalsBeforeSilence = 2;
    private const string Granted = "Authorized";
    private const string Refused = "Denied";

    private readonly string path = Path.Combine(dataFolder, FileName);
    private Dictionary<string, Entry>? entries;

    // A file that the system will not let the app read is the user's to mend: the answers of this run stay in memory.
    private bool refused;

    public bool HasPermission(string permission) => Of(permission).Status == Granted;

    public bool CanRequestPermission(string permission) =>
        !HasPermission(permission) && Of(permission).Refusals < RefusalsBeforeSilence;

    public void RequestPermission(string permission, Action<string> answered)
    {
        if (HasPermission(permission) || !CanRequestPermission(permission))
        {
            answered(HasPermission(permission) ? Granted : Refused);
            return;
        }
        QFPermissionSystemQuestions.Request(
            permission,
            question =>
                SystemDialog.Show(
                    question,
                    answer =>
                    {
                        bool granted = answer == QFPermissionSystemQuestions.Allow;
                        Entry entry = Of(permission);
                        Store(permission, granted ? new(Granted, entry.Refusals) : new(Refused, entry.Refusals + 1));
                        answered(granted ? Granted : Refused);
                    }
                )
        );
    }

    /// <summary>A list of what the app has asked for, each switched by a click; closing it returns to the app.</summary>
    public void ShowAppSettings()
    {
        string[] asked = [.. Entries.Keys];
        SystemDialog.Show(
            QFPermissionSystemQuestions.Settings(asked.Select(permission => (permission, HasPermission(permission)))),
            answer =>
            {
                if (answer == SystemDialog.Dismissed)
                {
                    DesktopDevice.LeaveAndComeBack();
                    return;
                }
                // A grown-up's "off" here is final, as a second refusal in the dialog is: the app may no longer ask.
                string permission = asked[answer];
                Store(permission, HasPermission(permission) ? new(Refused, RefusalsBeforeSilence) : new(Granted, 0));
                ShowAppSettings();
            }
        );
    }

    private Dictionary<string, Entry> Entries => entries ??= Load();

    private Entry Of(string permission) => Entries.GetValueOrDefault(permission, new("NotDetermined", 0));

    private void Store(string permission, Entry entry)
    {
        Entries[permission] = entry;
        if (refused)
            return;
        try
        {
            SafeFile.Write(path, Json.Write(Entries, indented: true));
        }
        catch (Exception refusal) when (SafeFile.IsRefusal(refusal))
        {
            Log.Error($"The permissions could not be saved: {refusal.Message}");
        }
    }

    private Dictionary<string, Entry> Load()
    {
        Stored file = StoredFile.Read(path, Preferences.LargestFile);
        if (file.IsAbsent)
            return [];
        if (file.IsRefused)
        {
            refused = true;
            Log.Warning(
                $"The permissions cannot be read ({file.Why}), and are left as they are: answers are kept until the app ends."
            );
            return [];
        }
        string why = file.Why;
        try
        {
            if (file.WasRead)
                return Json.Read<Dictionary<string, Entry>>(file.Text);
        }
        catch (System.Text.Json.JsonException fault)
        {
            why = fault.Message;
        }
        Log.Warning($"The permissions were damaged and have been moved to {SafeFile.MoveAside(path)}: {why}");
        return [];
    }

    /// <summary>Fields, as the file's mapper writes only those.</summary>
    private sealed class Entry(string status, int refusals)
    {
        public string Status = status;
        public int Refusals = refusals;

        public Entry()
            : this("", 0) { }
    }
}
