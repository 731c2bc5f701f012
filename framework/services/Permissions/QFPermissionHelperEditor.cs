using QF.Base.Utilities;
using QF.Permissions.Core;

namespace QF.Permissions.Platform.Editor;

/// <summary>
/// Pretends to be the system in the editor: answers are kept in the preferences, and a small dialog asks the first
/// time. Its settings page turns the camera and the microphone on and off.
/// </summary>
public sealed class QFPermissionHelperEditor : IQFPermissionHelper
{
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

    private static string StoredAnswer(string name) =>
        Preferences.GetString(RequestPermissionKey + name, nameof(QFPermissionStatus.NotDetermined));

    private void Initialize()
    {
        foreach (string name in (string[])[QFPermissionType.Camera, QFPermissionType.Microphone])
            if (!Preferences.Has(RequestPermissionKey + name))
                Preferences.Set(RequestPermissionKey + name, nameof(QFPermissionStatus.NotDetermined));
        requestPopUp.OnAuthorized += Grant;
        requestPopUp.OnDenied += Refuse;
    }

    private void Grant(string name)
    {
        if (OnAuthorized is null)
            return;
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

/// <summary>The editor's stand-in for the system's question.</summary>
public sealed class QFPermissionEditorRequestPopUp
{
    private const int Allow = 0;

    public event Action<string>? OnAuthorized;
    public event Action<string>? OnDenied;

    public string permission { get; private set; } = "";

    public void Show(string permission)
    {
        this.permission = permission;
        SystemDialog.Show(
            new(QFPermissionDefaultRationale.GetLocalizedName(permission), permission, "Allow", "Not allow")
            {
                BackKeyDismisses = false,
            },
            answer => (answer == Allow ? OnAuthorized : OnDenied)?.Invoke(permission)
        );
    }
}

/// <summary>The editor's stand-in for the app's page of the system's settings: a switch each for camera and microphone.</summary>
public sealed class QFPermissionEditorAppSettingsPopUp
{
    private static readonly string[] Switched = [QFPermissionType.Camera, QFPermissionType.Microphone];

    public bool isCameraOn => Preferences.Has(QFPermissionHelperEditor.HasPermissionKey + QFPermissionType.Camera);

    public bool isMicrophoneOn =>
        Preferences.Has(QFPermissionHelperEditor.HasPermissionKey + QFPermissionType.Microphone);

    public void Show() =>
        SystemDialog.Show(
            new("Settings", null, [.. Switched.Select(Label)]) { Cancel = "Close" },
            answer =>
            {
                if (answer == SystemDialog.Dismissed)
                    return;
                Flip(Switched[answer]);
                Show();
            }
        );

    private static string Label(string name) =>
        $"{QFPermissionDefaultRationale.GetLocalizedName(name)}: {(IsOn(name) ? "on" : "off")}";

    private static bool IsOn(string name) => Preferences.Has(QFPermissionHelperEditor.HasPermissionKey + name);

    private static void Flip(string name)
    {
        bool on = !IsOn(name);
        SetHasPermissionValue(on, QFPermissionHelperEditor.HasPermissionKey + name);
        SetRequestPermissionValue(
            on,
            QFPermissionHelperEditor.RequestPermissionKey + name,
            nameof(QFPermissionStatus.Authorized),
            nameof(QFPermissionStatus.Denied)
        );
    }

    /// <summary>Keeps the key while the permission is granted, and drops it when it is not.</summary>
    public static void SetHasPermissionValue(bool on, string key)
    {
        if (on)
            Preferences.Set(key, "true");
        else
            Preferences.Delete(key);
    }

    public static void SetRequestPermissionValue(bool on, string key, string valueWhenOn, string valueWhenOff) =>
        Preferences.Set(key, on ? valueWhenOn : valueWhenOff);
}
