/*
 * Simulates permission answers with two preferences per permission: one holds the last status, the
 * other exists only while access is granted. RequestPermission reads the stored status and either
 * repeats that answer at once or opens the request dialog. The dialog's events lead to Grant or
 * Refuse, which store the answer before telling the listeners. The settings dialog writes the same
 * keys directly, so its changes show in the next query.
 */
using QF.Permissions.Core;

namespace QF.Permissions.Platform.Editor;

/// <summary>
/// Pretends to be the system in the editor: answers are kept in the preferences, and a small dialog asks the first
/// time. Its settings page turns the camera and the microphone on and off.
/// </summary>
public sealed class QFPermissionHelperEditor : IQFPermissionHelper
{
    /// <summary>
    /// The permission name is appended: "RequestPermissionCAMERA" holds a status name such as
    /// "Denied", while "HasPermissionCAMERA" is tested only for its presence.
    /// </summary>
    public const string RequestPermissionKey = "RequestPermission";
    public const string HasPermissionKey = "HasPermission";

    private readonly QFPermissionEditorRequestPopUp requestPopUp = new();
    private readonly QFPermissionEditorAppSettingsPopUp appSettingsPopUp = new();

    public QFPermissionHelperEditor() => Initialize();

    public event Action<string>? OnAuthorized;
    public event Action<string>? OnDenied;

    public bool HasPermission(QFPermissionData data) => Preferences.Has(HasPermissionKey + data.permissionType);

    public bool CanRequestPermission(QFPermissionData data) =>
        StoredAnswer(data.permissionType) == nameof(QFPermissionStatus.NotDetermined);

    public void RequestPermission(QFPermissionData data)
    {
        string name = data.permissionType;
        // Only NotDetermined opens the dialog; a stored answer raises its event before this method
        // returns.
        switch (StoredAnswer(name))
        {
            case nameof(QFPermissionStatus.Authorized):
                Grant(name);
                break;
            case nameof(QFPermissionStatus.Denied):
                Refuse(name);
                break;
            case nameof(QFPermissionStatus.NotDetermined):
                requestPopUp.Show(name);
                break;
        }
    }

    public void ShowAppSettings() => appSettingsPopUp.Show();

    /// <summary>
    /// A permission with no stored status reads as NotDetermined, so names not seeded in Initialize
    /// can be asked for too.
    /// </summary>
    private static string StoredAnswer(string name) =>
        Preferences.GetString(RequestPermissionKey + name, nameof(QFPermissionStatus.NotDetermined));

    private void Initialize()
    {
        // Seeds only missing entries, which keeps the answers of earlier runs.
        foreach (string name in (string[])[QFPermissionType.Camera, QFPermissionType.Microphone])
            if (!Preferences.Has(RequestPermissionKey + name))
                Preferences.Set(RequestPermissionKey + name, nameof(QFPermissionStatus.NotDetermined));
        requestPopUp.OnAuthorized += Grant;
        requestPopUp.OnDenied += Refuse;
    }

    private void Grant(string name)
    {
        // Without a listener nothing is stored, so a first request stays undetermined.
        if (OnAuthorized is null)
            return;
        // An existing grant is left as it is, and only the event is raised again.
        if (!Preferences.Has(HasPermissionKey + name))
        {
            Preferences.Set(HasPermissionKey + name, "true");
            Preferences.Set(RequestPermissionKey + name, nameof(QFPermissionStatus.Authorized));
        }
        OnAuthorized(name);
    }

    private void Refuse(string name)
    {
        if (OnDenied is null)
            return;
        Preferences.Set(RequestPermissionKey + name, nameof(QFPermissionStatus.Denied));
        OnDenied(name);
    }
}
