/*
 * Translates between the module's short permission names and the prefixed names of the Android
 * permission service. Queries go through Ask, which turns a missing or failing service into false.
 * A request travels through a QFPermissionCallBackAndroid receiver to HandleResult, which removes
 * the prefix, reads the status and raises one of the two events.
 */
using QF.Permissions.Core;

namespace QF.Permissions.Platform.Android;

/// <summary>
/// Asks the system's permission service through the host. Its answers may come on any thread and are heard on the
/// main thread a frame later. Whatever is not a grant, a failed call included, counts as a refusal, so that no
/// caller waits for an answer that never comes.
/// </summary>
public sealed class QFPermissionHelperAndroid : IQFPermissionHelper
{
    public const string AndroidPermissionPrefix = "android.permission.";
    private const string Error_Tag = "QFPermission";
    private const string Error_NotHavePermission =
        "Android platform don't have this permission! Please check the permission belongs to Android platform!";

    private readonly List<string> androidPermissions = [];
    /// <summary>
    /// Null when the host offers no such service; queries then return false and a listed
    /// permission's request ends as a denial.
    /// </summary>
    private IPermissionBridge? bridge;

    public QFPermissionHelperAndroid() => Initialize();

    public event Action<string>? OnAuthorized;
    public event Action<string>? OnDenied;

    public bool HasPermission(QFPermissionData data)
    {
        // The list holds short names, so the check comes before the prefix is added.
        if (!androidPermissions.Contains(data.permissionType))
        {
            QFLogger.Log(Error_Tag, Error_NotHavePermission);
            return false;
        }
        return Ask(bridge => bridge.HasPermission(FullName(data)));
    }

    /// <summary>
    /// Does not consult the list; the service's reply alone decides.
    /// </summary>
    public bool CanRequestPermission(QFPermissionData data) =>
        Ask(bridge => bridge.CanRequestPermission(FullName(data)));

    public void RequestPermission(QFPermissionData data)
    {
        if (!androidPermissions.Contains(data.permissionType))
        {
            QFLogger.Log(Error_NotHavePermission);
            return;
        }
        // Created outside the try block so that the catch can answer through the same receiver.
        var receiver = new QFPermissionCallBackAndroid(FullName(data), HandleResult);
        try
        {
            (bridge ?? throw new InvalidOperationException("The system has no permission service.")).RequestPermission(
                receiver.permission,
                receiver.OnRequestPermissionResult
            );
        }
        catch (Exception failure)
        {
            QFPermissionLogger.LogError($"Requesting {data.permissionType} failed: {failure.Message}");
            // A missing service and a throwing one both end here. Feeding "Denied" to the receiver
            // sends the failure along the same path as a real answer.
            receiver.OnRequestPermissionResult(nameof(QFPermissionStatus.Denied));
        }
    }

    public void ShowAppSettings() => Ask(bridge => bridge.ShowAppSettings());

    private static string FullName(QFPermissionData data) => AndroidPermissionPrefix + data.permissionType;

    private void Initialize()
    {
        androidPermissions.AddRange([
            QFPermissionType.Camera,
            QFPermissionType.Microphone,
            QFPermissionType.AndroidWriteExternalStorage,
            QFPermissionType.AndroidReadExternalStorage,
        ]);
        bridge = Host.Current.Find<IPermissionBridge>();
    }

    /// <summary>
    /// The null test comes first, so the call is never made without a service. An exception is
    /// logged and becomes false.
    /// </summary>
    private bool Ask(Func<IPermissionBridge, bool> call)
    {
        try
        {
            return bridge is not null && call(bridge);
        }
        catch (Exception failure)
        {
            QFPermissionLogger.LogError($"The permission service failed: {failure.Message}");
            return false;
        }
    }

    /// <summary>
    /// Wraps an action so that it shares the error handling above. The lambda returns true, which
    /// makes the compiler pick the Func overload instead of calling this one again.
    /// </summary>
    private void Ask(Action<IPermissionBridge> call) =>
        Ask(bridge =>
        {
            call(bridge);
            return true;
        });

    private void HandleResult(string permission, string status)
    {
        // "android.permission.CAMERA" becomes "CAMERA", the form listeners compare with; a name
        // without the prefix passes unchanged.
        string name = permission.StartsWith(AndroidPermissionPrefix, StringComparison.Ordinal)
            ? permission[AndroidPermissionPrefix.Length..]
            : permission;
        QFPermissionStatus? parsed = QFPermissionConverter.ConvertStringToPermissionStatusEnum(status);
        if (parsed is null)
            QFPermissionLogger.LogError($"Unknown permission status \"{status}\" for {name}; taken as denied.");
        // A null status is not equal to Authorized, so unknown text falls to the denial branch, as
        // do NotDetermined, Restricted and Provisional.
        if (parsed == QFPermissionStatus.Authorized)
            OnAuthorized?.Invoke(name);
        else
            OnDenied?.Invoke(name);
    }
}
