namespace Haulworks.Engine;

/// <summary>
/// The host's side of the system's permission calls. Names are full, such as "android.permission.CAMERA".
/// A host without one grants nothing.
/// </summary>
public interface IPermissionBridge
{
    bool HasPermission(string permission);

    /// <summary>False once the system will no longer ask the user.</summary>
    bool CanRequestPermission(string permission);

    /// <summary>Asks the user, and answers once with a status name such as "Authorized", on any thread.</summary>
    void RequestPermission(string permission, Action<string> answered);

    /// <summary>Opens the app's own page of the system's settings.</summary>
    void ShowAppSettings();
}
