/*
 * Builds a request to read external storage; a null permission gets a new object and a blank
 * rationale the default text.
 */
namespace QF.Permissions;

public sealed class QFPermissionRequestReadExternalStorageDataAndroid : QFPermissionRequestData
{
    public QFPermissionRequestReadExternalStorageDataAndroid(
        QFPermissionReadExternalStorageDataAndroid? permission,
        QFPermissionHandler.ShowRationaleType showRationale,
        string? rationale,
        bool nativePopup
    )
        : base(showRationale, nativePopup) => Set(permission ?? new(), rationale);
}
