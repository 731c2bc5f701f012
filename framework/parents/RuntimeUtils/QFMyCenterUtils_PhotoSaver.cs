using System.Globalization;
using QF.Permissions;

namespace QF.MyCenter.RuntimeUtils.PhotoSaving;

/// <summary>Saves a picture file into the device's gallery, once the permission for it is granted.</summary>
public sealed class QFMyCenterUtils_PhotoSaver
{
    public static readonly string CLASS_NAME = nameof(QFMyCenterUtils_PhotoSaver);

    private readonly QFMyCenterUtils_PhotoSavingHelper? _photoSavingHelper;
    private readonly QFPermissionData? _targetPermissionData;
    private readonly QFPermissionRequestData? _targetPermissionRequestData;
    private string? _photoPath;
    private bool _isSaving;

    public QFMyCenterUtils_PhotoSaver()
    {
        _photoSavingHelper = Host.Current.Platform switch
        {
            Platform.IOS => new QFMyCenterUtilsPhotoSavingHelperIOS(),
            Platform.Android => new QFMyCenterUtilsPhotoSavingHelperAndroid(),
            _ => null,
        };
        if (_photoSavingHelper is null)
            return;
        _photoSavingHelper.Initialize();
        _targetPermissionData = _photoSavingHelper.TargetPermissionData;
        _targetPermissionRequestData = _photoSavingHelper.TargetPermissionRequestData;
        _photoSavingHelper.OnSavedPhotoSucceed += HandleSaved;
        _photoSavingHelper.OnSavedPhotoFailed += HandleFailed;
        if (QFPermissionHandler.Instance is { } permissions)
        {
            permissions.OnPermissionRequestAuthorized += HandleAuthorized;
            permissions.OnPermissionRequestDenied += HandleDenied;
        }
    }

    public event Action? OnAuthorized;
    public event Action? OnDenied;
    public event Action? OnSavedPhotoSucceed;
    public event Action? OnSavedPhotoFailed;

    public void TrySavePhoto(string photoPath)
    {
        if (_isSaving)
            return;
        if (_photoSavingHelper is null)
        {
            _isSaving = false;
            OnSavedPhotoSucceed?.Invoke();
            QFLogger.Log(CLASS_NAME, "Photo saving is not supported on current platform.");
            return;
        }
        _photoPath = photoPath;
        QFPermissionHandler? permissions = QFPermissionHandler.Instance;
        if (permissions?.HasPermission(_targetPermissionData!) == true)
            Save();
        else if (permissions?.CanRequestPermission(_targetPermissionData!) == true)
            permissions.RequestPermission(_targetPermissionRequestData!);
        else
        {
            QFLogger.Log(CLASS_NAME, $"Can NOT request permission: {_targetPermissionData!.permissionType}");
            HandleDenied(_targetPermissionData.permissionType);
        }
    }

    private void Save()
    {
        if (string.IsNullOrEmpty(_photoPath))
            return;
        _isSaving = true;
        _photoSavingHelper!.SavePhotoToDevice(_photoPath);
    }

    private void HandleAuthorized(string permission)
    {
        if (!string.Equals(permission, _targetPermissionData!.permissionType, StringComparison.Ordinal))
            return;
        OnAuthorized?.Invoke();
        Save();
        QFLogger.Log(CLASS_NAME, "Authorized Save Photo Permission");
    }

    private void HandleDenied(string permission)
    {
        if (!string.Equals(permission, _targetPermissionData!.permissionType, StringComparison.Ordinal))
            return;
        _isSaving = false;
        OnDenied?.Invoke();
        QFLogger.Log(CLASS_NAME, "Denied Save Photo Permission");
    }

    private void HandleSaved()
    {
        _isSaving = false;
        OnSavedPhotoSucceed?.Invoke();
    }

    private void HandleFailed()
    {
        _isSaving = false;
        OnSavedPhotoFailed?.Invoke();
    }
}

public abstract class QFMyCenterUtils_PhotoSavingHelper
{
    public const string SavePhotoSucceededMethodName = "HandleOnSuccess";
    public const string SaveFailedMethodName = "HandleOnFailed";

    protected QFMyCenterUtils_GenericNativeCallbackHandler? _callbackHandler;

    public event Action? OnSavedPhotoSucceed;
    public event Action? OnSavedPhotoFailed;

    public abstract string CLASS_NAME { get; }
    public abstract QFPermissionData TargetPermissionData { get; set; }
    public abstract QFPermissionRequestData TargetPermissionRequestData { get; set; }

    public virtual void Initialize()
    {
        _callbackHandler = QFMyCenterUtils_GenericNativeCallbackHandler.Create();
        _callbackHandler.OnSuccess += _ =>
        {
            QFLogger.Log(CLASS_NAME, "OnSucceedSavePhoto");
            OnSavedPhotoSucceed?.Invoke();
        };
        _callbackHandler.OnFailed += _ =>
        {
            QFLogger.Log(CLASS_NAME, "OnFailedSavePhoto");
            OnSavedPhotoFailed?.Invoke();
        };
    }

    public abstract void SavePhotoToDevice(string photoPath);
}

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

public sealed class QFMyCenterUtilsPhotoSavingHelperIOS : QFMyCenterUtils_PhotoSavingHelper
{
    public override string CLASS_NAME => nameof(QFMyCenterUtilsPhotoSavingHelperIOS);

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
