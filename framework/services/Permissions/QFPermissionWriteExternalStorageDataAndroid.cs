/*
 * Ties the permission data to Android's name for writing external storage.
 */
namespace QF.Permissions;

public sealed class QFPermissionWriteExternalStorageDataAndroid()
    : QFPermissionData(QFPermissionType.AndroidWriteExternalStorage);
