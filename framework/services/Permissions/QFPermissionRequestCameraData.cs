/*
 * Builds a camera request; a null permission gets a new camera object and a blank rationale the
 * default text.
 */
namespace QF.Permissions;

public sealed class QFPermissionRequestCameraData : QFPermissionRequestData
{
    public QFPermissionRequestCameraData(
        QFPermissionCameraData? permission,
        QFPermissionHandler.ShowRationaleType showRationale,
        string? rationale,
        bool nativePopup
    )
        : base(showRationale, nativePopup) => Set(permission ?? new(), rationale);
}
