/*
 * Takes a picture from permission check to result. TrySavePhoto keeps the path, then saves at
 * once, asks for the permission or reports a denial. A grant arrives through the permission
 * handler's events, and HandleAuthorized goes on with the kept path. The platform helper does the
 * saving, and its success or failure event ends the run. A platform without a helper reports
 * success straight away.
 */
using QF.Permissions;

namespace QF.MyCenter.RuntimeUtils.PhotoSaving;

/// <summary>Saves a picture file into the device's gallery, once the permission for it is granted.</summary>
public sealed class QFMyCenterUtils_PhotoSaver
{
    public static readonly string CLASS_NAME = nameof(QFMyCenterUtils_PhotoSaver);

    private readonly QFMyCenterUtils_PhotoSavingHelper? _photoSavingHelper;
    private readonly QFPermissionData? _targetPermissionData;
    private readonly QFPermissionRequestData? _targetPermissionRequestData;
    /// <summary>
    /// Kept in a field so that the save can go on after a permission answer.
    /// </summary>
    private string? _photoPath;
    /// <summary>
    /// Set from Save until the helper answers or a denial comes; waiting for a permission answer
    /// does not set it.
    /// </summary>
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
        // The handler must exist by now, or its later answers are not heard here.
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
        // With no permission handler both comparisons with true fail, so the call ends as a
        // denial.
        if (permissions?.HasPermission(_targetPermissionData!) == true)
            Save();
        else if (permissions?.CanRequestPermission(_targetPermissionData!) == true)
            permissions.RequestPermission(_targetPermissionRequestData!);
        else
        {
            QFLogger.Log(CLASS_NAME, $"Can NOT request permission: {_targetPermissionData!.permissionType}");
            // Passes its own permission type, so the check in HandleDenied lets it through.
            HandleDenied(_targetPermissionData.permissionType);
        }
    }

    private void Save()
    {
        // A grant can arrive before any picture was given; an empty path ends here without an
        // event.
        if (string.IsNullOrEmpty(_photoPath))
            return;
        _isSaving = true;
        _photoSavingHelper!.SavePhotoToDevice(_photoPath);
    }

    private void HandleAuthorized(string permission)
    {
        // The handler's events name the permission they are about, and answers for other
        // permissions are ignored.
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
        // Cleared before the event, so a subscriber can start the next save from inside its own
        // handler.
        _isSaving = false;
        OnSavedPhotoSucceed?.Invoke();
    }

    private void HandleFailed()
    {
        _isSaving = false;
        OnSavedPhotoFailed?.Invoke();
    }
}
