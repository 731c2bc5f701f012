/*
 * Gives the platform saving helpers their permission data and a shared way to answer. Initialize
 * makes a receiver and turns its two messages into logged events; the saved path in the message is
 * not passed on.
 */
using QF.Permissions;

namespace QF.MyCenter.RuntimeUtils.PhotoSaving;

public abstract class QFMyCenterUtils_PhotoSavingHelper
{
    /// <summary>
    /// Both names must equal the receiver's method names, or Send drops the answer.
    /// </summary>
    public const string SavePhotoSucceededMethodName = "HandleOnSuccess";
    public const string SaveFailedMethodName = "HandleOnFailed";

    protected QFMyCenterUtils_GenericNativeCallbackHandler? _callbackHandler;

    public event Action? OnSavedPhotoSucceed;
    public event Action? OnSavedPhotoFailed;

    public abstract string CLASS_NAME { get; }
    /// <summary>
    /// QFMyCenterUtils_PhotoSaver reads this and the request data once, so values set later do not
    /// reach it.
    /// </summary>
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
