/*
 * Shows a dialog with one button per switchable permission and writes the flipped state to the
 * preferences that QFPermissionHelperEditor reads. Each press flips one entry and shows the dialog
 * again, until it is dismissed.
 */
using QF.Base.Utilities;

namespace QF.Permissions.Platform.Editor;

/// <summary>The editor's stand-in for the app's page of the system's settings: a switch each for camera and microphone.</summary>
public sealed class QFPermissionEditorAppSettingsPopUp
{
    /// <summary>
    /// The buttons are built in this order and the dialog's answer indexes this array, so 0 means
    /// camera and 1 microphone.
    /// </summary>
    private static readonly string[] Switched = [QFPermissionType.Camera, QFPermissionType.Microphone];

    public bool isCameraOn => Preferences.Has(QFPermissionHelperEditor.HasPermissionKey + QFPermissionType.Camera);

    public bool isMicrophoneOn =>
        Preferences.Has(QFPermissionHelperEditor.HasPermissionKey + QFPermissionType.Microphone);

    public void Show() =>
        SystemDialog.Show(
            new("Settings", null, [.. Switched.Select(Label)]) { Cancel = "Close" },
            answer =>
            {
                // Dismissal has to be ruled out first, because the answer is used as an array
                // index below.
                if (answer == SystemDialog.Dismissed)
                    return;
                Flip(Switched[answer]);
                // Showing the dialog anew rebuilds the labels, so the flipped switch reads
                // correctly.
                Show();
            }
        );

    private static string Label(string name) =>
        $"{QFPermissionDefaultRationale.GetLocalizedName(name)}: {(IsOn(name) ? "on" : "off")}";

    private static bool IsOn(string name) => Preferences.Has(QFPermissionHelperEditor.HasPermissionKey + name);

    private static void Flip(string name)
    {
        // Both preferences change together: switching on stores the grant and "Authorized",
        // switching off deletes the grant and stores "Denied".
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
