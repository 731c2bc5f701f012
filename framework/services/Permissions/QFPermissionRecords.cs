/*
 * Holds the module's data types: statuses, permission names, and the permission and request
 * objects passed to QFPermissionHandler. A permission object fixes a platform name; a request
 * object wraps one with a rationale and the choice of dialog. The concrete request constructors
 * hand the dialog choices to the base class and then call Set, which fills in the permission and
 * its text.
 */
namespace QF.Permissions;

/// <summary>
/// The member names are data as well: the editor helper stores them in preferences and status texts
/// are matched against them. Renaming one would leave stored answers unrecognised.
/// </summary>
public enum QFPermissionStatus
{
    Authorized,
    Denied,
    NotDetermined,
    Restricted,
    Provisional,
}

/// <summary>
/// Values start at 1, so an unset value of zero matches neither level.
/// </summary>
public enum QFPermissionPhotoLibraryAccessLevel
{
    AddOnly = 1,
    ReadWrite = 2,
}

/// <summary>The permissions by the names that the platforms give them, without Android's prefix.</summary>
public static class QFPermissionType
{
    /// <summary>
    /// These strings serve as keys of the text tables, as suffixes of the editor's preference keys
    /// and, behind the prefix, as Android permission names. A change has to suit those uses
    /// together.
    /// </summary>
    public const string Camera = "CAMERA";
    public const string Microphone = "RECORD_AUDIO";
    public const string IOSPhotoLibrary = "PhotoLibrary";
    public const string IOSNotification = "Notification";
    public const string AndroidWriteExternalStorage = "WRITE_EXTERNAL_STORAGE";
    public const string AndroidReadExternalStorage = "READ_EXTERNAL_STORAGE";
}

/// <summary>
/// Names are checked before parsing because Enum.Parse also accepts numbers: "0" would become
/// Authorized. Here "0", "denied" and null all give null, while "Denied" parses.
/// </summary>
public static class QFPermissionConverter
{
    /// <summary>Only a member's exact name parses.</summary>
    public static QFPermissionStatus? ConvertStringToPermissionStatusEnum(string? status) =>
        Enum.GetNames<QFPermissionStatus>().Contains(status) ? Enum.Parse<QFPermissionStatus>(status!) : null;
}

/// <summary>One permission, by its platform name.</summary>
public class QFPermissionData(string permissionType)
{
    public string permissionType = permissionType;
}

/// <summary>
/// Supplies "CAMERA" as the name; the type itself also keeps a camera request from being given
/// another permission.
/// </summary>
public sealed class QFPermissionCameraData() : QFPermissionData(QFPermissionType.Camera);

public sealed class QFPermissionMicrophoneData() : QFPermissionData(QFPermissionType.Microphone);

public sealed class QFPermissionWriteExternalStorageDataAndroid()
    : QFPermissionData(QFPermissionType.AndroidWriteExternalStorage);

public sealed class QFPermissionReadExternalStorageDataAndroid()
    : QFPermissionData(QFPermissionType.AndroidReadExternalStorage);

public sealed class QFPermissionNotificationDataIOS() : QFPermissionData(QFPermissionType.IOSNotification);

/// <summary>
/// Carries the access level beside the name, while the permission name stays "PhotoLibrary" for
/// both levels.
/// </summary>
public sealed class QFPermissionPhotoLibraryDataIOS(QFPermissionPhotoLibraryAccessLevel accessLevel)
    : QFPermissionData(QFPermissionType.IOSPhotoLibrary)
{
    public QFPermissionPhotoLibraryAccessLevel accessLevel = accessLevel;
    /// <summary>
    /// Text of the level at construction, such as "AddOnly"; assigning accessLevel later does not
    /// update it.
    /// </summary>
    public string accessLevelString = accessLevel.ToString();
}

/// <summary>How to ask for one permission: whether to explain first, and in which kind of dialog.</summary>
public class QFPermissionRequestData(
    QFPermissionHandler.ShowRationaleType showRationale = QFPermissionHandler.ShowRationaleType.IfRequired,
    bool nativePopup = false
)
{
    /// <summary>
    /// Null until Set runs. QFPermissionHandler reads the name from it without a null check, so a
    /// request built directly from the base class needs it assigned first.
    /// </summary>
    public QFPermissionData permissionData = null!;
    public QFPermissionHandler.ShowRationaleType showRationale = showRationale;
    public string rationale = "";
    public bool nativePopup = nativePopup;

    /// <summary>Without a text of its own, a request explains itself with the permission's default.</summary>
    protected void Set(QFPermissionData permission, string? rationale)
    {
        permissionData = permission;
        // Blank text counts as missing too. The default is looked up now and kept as a string, so
        // a later change of language does not alter an existing request.
        this.rationale = string.IsNullOrWhiteSpace(rationale)
            ? QFPermissionDefaultRationale.GetLocalizedRationale(permission.permissionType)
            : rationale;
    }
}

public sealed class QFPermissionRequestCameraData : QFPermissionRequestData
{
    /// <summary>
    /// The base constructor stores the dialog choices before Set runs; a null permission becomes a
    /// new camera one.
    /// </summary>
    public QFPermissionRequestCameraData(
        QFPermissionCameraData? permission,
        QFPermissionHandler.ShowRationaleType showRationale,
        string? rationale,
        bool nativePopup
    )
        : base(showRationale, nativePopup) => Set(permission ?? new(), rationale);
}

public sealed class QFPermissionRequestMicrophoneData : QFPermissionRequestData
{
    /// <summary>
    /// A null permission becomes a new microphone one, so the default rationale is looked up under
    /// RECORD_AUDIO.
    /// </summary>
    public QFPermissionRequestMicrophoneData(
        QFPermissionMicrophoneData? permission,
        QFPermissionHandler.ShowRationaleType showRationale,
        string? rationale,
        bool nativePopup
    )
        : base(showRationale, nativePopup) => Set(permission ?? new(), rationale);
}

public sealed class QFPermissionRequestWriteExternalStorageDataAndroid : QFPermissionRequestData
{
    /// <summary>
    /// A null permission is replaced before Set, which reads its name when no rationale is given.
    /// </summary>
    public QFPermissionRequestWriteExternalStorageDataAndroid(
        QFPermissionWriteExternalStorageDataAndroid? permission,
        QFPermissionHandler.ShowRationaleType showRationale,
        string? rationale,
        bool nativePopup
    )
        : base(showRationale, nativePopup) => Set(permission ?? new(), rationale);
}

public sealed class QFPermissionRequestReadExternalStorageDataAndroid : QFPermissionRequestData
{
    /// <summary>
    /// Accepts null for the permission and for the rationale; Set then works from
    /// READ_EXTERNAL_STORAGE.
    /// </summary>
    public QFPermissionRequestReadExternalStorageDataAndroid(
        QFPermissionReadExternalStorageDataAndroid? permission,
        QFPermissionHandler.ShowRationaleType showRationale,
        string? rationale,
        bool nativePopup
    )
        : base(showRationale, nativePopup) => Set(permission ?? new(), rationale);
}

public sealed class QFPermissionRequestNotificationDataIOS : QFPermissionRequestData
{
    /// <summary>
    /// A null permission becomes a new notification one; a rationale passed in is kept as written
    /// unless blank.
    /// </summary>
    public QFPermissionRequestNotificationDataIOS(
        QFPermissionNotificationDataIOS? permission,
        QFPermissionHandler.ShowRationaleType showRationale,
        string? rationale,
        bool nativePopup
    )
        : base(showRationale, nativePopup) => Set(permission ?? new(), rationale);
}

public sealed class QFPermissionRequestPhotoLibraryDataIOS : QFPermissionRequestData
{
    /// <summary>
    /// A null permission falls back to AddOnly, the narrower of the two levels; read-write access
    /// has to be passed explicitly.
    /// </summary>
    public QFPermissionRequestPhotoLibraryDataIOS(
        QFPermissionPhotoLibraryDataIOS? permission,
        QFPermissionHandler.ShowRationaleType showRationale,
        string? rationale,
        bool nativePopup
    )
        : base(showRationale, nativePopup) =>
        Set(permission ?? new(QFPermissionPhotoLibraryAccessLevel.AddOnly), rationale);
}
