using System.Globalization;
using QF.Permissions;

namespace QF.MyCenter.RuntimeUtils.PhotoSaving;

/// <summary>
/// Copies the picture into the host's gallery under the local time's name. It answers success only when the file
/// is really there; a missing picture, a missing gallery or a refused copy are failures.
/// </summary>
public sealed class QFMyCenterUtilsPhotoSavingHelperAndroid : QFMyCenterUtils_PhotoSavingHelper
{
    public override string CLASS_NAME => nameof(QFMyCenterUtilsPhotoSavingHelperAndroid);

    public override QFPermissionData TargetPermissionData { get; set; } =
        new QFPermissionWriteExternalStorageDataAndroid();

    public override QFPermissionRequestData TargetPermissionRequestData { get; set; } =
        new QFPermissionRequestWriteExternalStorageDataAndroid(
            null,
            QFPermissionHandler.ShowRationaleType.IfRequired,
            null,
            nativePopup: false
        );

    /// <summary>Two saves within one second get the same name.</summary>
    public static string GalleryFileName() =>
        Host.Current.Clock.GetLocalNow().ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture) + ".png";

    public override void SavePhotoToDevice(string photoPath)
    {
        string? saved = null;
        try
        {
            if (File.Exists(photoPath))
                saved = Host.Current.Find<IPhotoGallery>()?.SaveImage(photoPath, GalleryFileName());
        }
        catch (Exception failure) when (SafeFile.IsRefusal(failure))
        {
            Log.Warning($"The picture could not be saved: {failure.Message}");
        }
        bool done = saved is not null && File.Exists(saved);
        QFMyCenterUtils_GenericNativeCallbackHandler.Send(
            _callbackHandler!.Object.Name,
            done ? SavePhotoSucceededMethodName : SaveFailedMethodName,
            saved ?? ""
        );
    }
}
