/*
 * Turns permission names into the localized texts shown in rationale, settings and button labels.
 * Two tables map a permission name to a text key, and Text resolves that key through the language
 * manager under the permission module's own key. A name outside the tables does not throw: it
 * yields an English "Missing" sentence, or the bare name from GetLocalizedName.
 */
using QF.Base.Language;

namespace QF.Permissions;

/// <summary>The module's own texts for explaining and redirecting, in the app's language.</summary>
public static class QFPermissionDefaultRationale
{
    public const string PermissionAccept = "OK";
    public const string PermissionDecline = "Cancel";
    public const string PermissionSettings = "SettingsRedirect";
    /// <summary>
    /// Matched ordinally inside the localized redirect text, so a translation has to keep this
    /// token verbatim or the permission's name will not appear.
    /// </summary>
    public const string PermissionSettingsKey = "[permission]";

    public static readonly IReadOnlyDictionary<string, string> PermissionRationaleLookup = new Dictionary<
        string,
        string
    >
    {
        [QFPermissionType.Camera] = "PermissionCamera",
        [QFPermissionType.Microphone] = "PermissionMicrophone",
        [QFPermissionType.AndroidWriteExternalStorage] = "PermissionStorageWrite",
        [QFPermissionType.AndroidReadExternalStorage] = "PermissionStorageRead",
    };

    /// <summary>
    /// Read and write storage share one key, so the user sees the same name for both.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> PermissionKeyLookup = new Dictionary<string, string>
    {
        [QFPermissionType.Camera] = "Camera",
        [QFPermissionType.Microphone] = "Microphone",
        [QFPermissionType.AndroidWriteExternalStorage] = "ExternalStorage",
        [QFPermissionType.AndroidReadExternalStorage] = "ExternalStorage",
        [QFPermissionType.IOSPhotoLibrary] = "PhotoLibrary",
        [QFPermissionType.IOSNotification] = "Notifications",
    };

    public static string GetLocalizedRationale(string permission) =>
        PermissionRationaleLookup.TryGetValue(permission, out string? key)
            ? Text(key)
            : $"Missing rationale for permission {permission}";

    /// <summary>
    /// For CAMERA the key is "Camera": the localized SettingsRedirect text is fetched, then its
    /// "[permission]" token is replaced by the localized "Camera" text.
    /// </summary>
    public static string GetLocalizedSettingsRedirect(string permission) =>
        PermissionKeyLookup.TryGetValue(permission, out string? key)
            ? Text(PermissionSettings).Replace(PermissionSettingsKey, Text(key), StringComparison.Ordinal)
            : $"Missing key for permission {permission}";

    /// <summary>The permission's own name, or the name itself where it has none.</summary>
    public static string GetLocalizedName(string permission) =>
        PermissionKeyLookup.TryGetValue(permission, out string? key) ? Text(key) : permission;

    public static string GetLocalizedAccept() => Text(PermissionAccept);

    public static string GetLocalizedDecline() => Text(PermissionDecline);

    private static string Text(string source) =>
        QFBaseLanguageManager.Instance.GetModuleLocalizedText(QFPermissionHandler.ModuleKey, source);
}
