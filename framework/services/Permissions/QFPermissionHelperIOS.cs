/*
 * Answers false to both permission queries and logs an error when a checked name is not an iOS
 * one. RequestPermission raises no event itself; OnAuthorized and OnDenied fire only when the
 * callback component on the scene object raises its own.
 */
using QF.Permissions.Core;

namespace QF.Permissions.Platform.IOS;

/// <summary>The iOS side. Its system calls are not part of this build, so it grants nothing and asks nobody.</summary>
public sealed class QFPermissionHelperIOS : IQFPermissionHelper
{
    /// <summary>
    /// Name given to the scene object that carries the callback component.
    /// </summary>
    public const string IOSCallBackGameObjectName = "QFPermissionCallBackIOS";
    public const string IOSPermissionAuthorizedCallBackMethodName = "OnRequestPermissionAuthorizedIOS";
    public const string IOSPermissionDeniedCallBackMethodName = "OnRequestPermissionDeniedIOS";
    private const string Error_NotHavePermission =
        "IOS platform don't have this permission! Please check the permission belongs to IOS platform!";

    /// <summary>
    /// Filled once by Initialize and used only to decide whether a name deserves an error in the
    /// log.
    /// </summary>
    private readonly List<string> IOSPermissions = [];
    private QFPermissionCallBackIOS? callBackIOS;

    public QFPermissionHelperIOS() => Initialize();

    public event Action<string>? OnAuthorized;
    public event Action<string>? OnDenied;

    public bool HasPermission(QFPermissionData data)
    {
        CheckListed(data);
        return false;
    }

    public void RequestPermission(QFPermissionData data) => CheckListed(data);

    public bool CanRequestPermission(QFPermissionData data) => false;

    public void ShowAppSettings() { }

    private void Initialize()
    {
        IOSPermissions.AddRange([
            QFPermissionType.Camera,
            QFPermissionType.Microphone,
            QFPermissionType.IOSPhotoLibrary,
            QFPermissionType.IOSNotification,
        ]);
        callBackIOS = new QFPermissionCallBackIOS();
        // The object is kept across scene loads, so the callback component outlives the scene in
        // which the helper was made.
        new SceneObject(IOSCallBackGameObjectName).With(callBackIOS).KeepAcrossLoads();
        // Forwarding through a lambda looks up the listeners when the answer comes, so they may
        // subscribe after construction.
        callBackIOS.OnAuthorized += name => OnAuthorized?.Invoke(name);
        callBackIOS.OnDenied += name => OnDenied?.Invoke(name);
    }

    private void CheckListed(QFPermissionData data)
    {
        if (!IOSPermissions.Contains(data.permissionType))
            Log.Error(Error_NotHavePermission);
    }
}
