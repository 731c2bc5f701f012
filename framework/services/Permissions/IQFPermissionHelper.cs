namespace QF.Permissions.Core;

/// <summary>One platform's way to the system's permissions. A helper is ready once it is made.</summary>
public interface IQFPermissionHelper
{
    /// <summary>Carries the permission's name, without Android's prefix.</summary>
    event Action<string>? OnAuthorized;

    event Action<string>? OnDenied;

    void ShowAppSettings();

    bool HasPermission(QFPermissionData data);

    void RequestPermission(QFPermissionData data);

    bool CanRequestPermission(QFPermissionData data);
}
