/*
 * Fixes the permission name to "Notification", so callers supply none.
 */
namespace QF.Permissions;

public sealed class QFPermissionNotificationDataIOS() : QFPermissionData(QFPermissionType.IOSNotification);
