/*
 * Fixes the permission name to READ_EXTERNAL_STORAGE, so callers supply none.
 */
namespace QF.Permissions;

public sealed class QFPermissionReadExternalStorageDataAndroid()
    : QFPermissionData(QFPermissionType.AndroidReadExternalStorage);
