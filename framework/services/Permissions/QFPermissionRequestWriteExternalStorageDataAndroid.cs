/*
 * Builds a request to write external storage; a null permission gets a new object and a blank
 * rationale the default text.
 */
namespace QF.Permissions;

public sealed class QFPermissionRequestWriteExternalStorageDataAndroid : QFPermissionRequestData
{
    public QFPermissionRequestWriteExternalStorageDataAndroid(
        QFPermissionWriteExternalStorageDataAndroid? permission,
        QFPermissionHandler.ShowRationaleType showRationale,
        string? rationale,
        bool nativePopup
    )
        : base(showRationale, nativePopup) => Set(permission ?? new(), rationale);
}
