/*
 * Builds a photo library request; a null permission means add-only access, so a caller wanting
 * read-write access has to pass its own object.
 */
namespace QF.Permissions;

public sealed class QFPermissionRequestPhotoLibraryDataIOS : QFPermissionRequestData
{
    public QFPermissionRequestPhotoLibraryDataIOS(
        QFPermissionPhotoLibraryDataIOS? permission,
        QFPermissionHandler.ShowRationaleType showRationale,
        string? rationale,
        bool nativePopup
    )
        : base(showRationale, nativePopup) =>
        Set(permission ?? new(QFPermissionPhotoLibraryAccessLevel.AddOnly), rationale);
}
