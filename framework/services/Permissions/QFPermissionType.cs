namespace QF.Permissions;

/// <summary>The permissions by the names that the platforms give them, without Android's prefix.</summary>
public static class QFPermissionType
{
    public const string Camera = "CAMERA";
    public const string Microphone = "RECORD_AUDIO";
    public const string IOSPhotoLibrary = "PhotoLibrary";
    public const string IOSNotification = "Notification";
    public const string AndroidWriteExternalStorage = "WRITE_EXTERNAL_STORAGE";
    public const string AndroidReadExternalStorage = "READ_EXTERNAL_STORAGE";
}
