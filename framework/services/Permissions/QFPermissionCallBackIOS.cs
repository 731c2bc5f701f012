namespace QF.Permissions.Platform.IOS;

/// <summary>Hears the iOS side's answers, which arrive as messages on the main thread.</summary>
public sealed class QFPermissionCallBackIOS : Component
{
    public event Action<string>? OnAuthorized;
    public event Action<string>? OnDenied;

    public void OnRequestPermissionAuthorizedIOS(string permission) => OnAuthorized?.Invoke(permission);

    public void OnRequestPermissionDeniedIOS(string permission) => OnDenied?.Invoke(permission);
}
