/*
 * Builds a notification request; a null permission gets a new notification object, and a rationale
 * that is not blank is kept.
 */
namespace QF.Permissions;

public sealed class QFPermissionRequestNotificationDataIOS : QFPermissionRequestData
{
    public QFPermissionRequestNotificationDataIOS(
        QFPermissionNotificationDataIOS? permission,
        QFPermissionHandler.ShowRationaleType showRationale,
        string? rationale,
        bool nativePopup
    )
        : base(showRationale, nativePopup) => Set(permission ?? new(), rationale);
}
