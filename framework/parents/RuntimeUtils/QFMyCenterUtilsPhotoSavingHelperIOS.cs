/*
 * Describes the photo library permission that saving needs on iOS and how to ask for it;
 * QFMyCenterUtils_PhotoSaver reads both properties once, in its constructor.
 */
using QF.Permissions;

namespace QF.MyCenter.RuntimeUtils.PhotoSaving;

public sealed class QFMyCenterUtilsPhotoSavingHelperIOS : QFMyCenterUtils_PhotoSavingHelper
{
    public override string CLASS_NAME => nameof(QFMyCenterUtilsPhotoSavingHelperIOS);

    /// <summary>
    /// Add-only access covers putting pictures into the library, not reading what is already there.
    /// </summary>
    public override QFPermissionData TargetPermissionData { get; set; } =
        new QFPermissionPhotoLibraryDataIOS(QFPermissionPhotoLibraryAccessLevel.AddOnly);

    public override QFPermissionRequestData TargetPermissionRequestData { get; set; } =
        new QFPermissionRequestPhotoLibraryDataIOS(
            null,
            QFPermissionHandler.ShowRationaleType.IfRequired,
            null,
            nativePopup: false
        );

    public override void SavePhotoToDevice(string photoPath) { }
}
