/*
 * Builds a microphone request; a null permission gets a new microphone object and a blank
 * rationale the default text.
 */
namespace QF.Permissions;

public sealed class QFPermissionRequestMicrophoneData : QFPermissionRequestData
{
    public QFPermissionRequestMicrophoneData(
        QFPermissionMicrophoneData? permission,
        QFPermissionHandler.ShowRationaleType showRationale,
        string? rationale,
        bool nativePopup
    )
        : base(showRationale, nativePopup) => Set(permission ?? new(), rationale);
}
