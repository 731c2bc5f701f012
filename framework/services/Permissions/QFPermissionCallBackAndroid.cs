namespace QF.Permissions.Platform.Android;

/// <summary>Hears the system's one answer to one request, on whatever thread it comes, and hands it to the main thread.</summary>
public sealed class QFPermissionCallBackAndroid(string permission, Action<string, string> callBack)
{
    public readonly string permission = permission;
    public string result = "";
    private Action<string, string>? callBack = callBack;

    public void OnRequestPermissionResult(string status)
    {
        result = status;
        MainThread.Post(() => QFPermissionDispatcherAndroid.Instance.ExecuteOnMainThread(Execute));
    }

    private void Execute()
    {
        Action<string, string>? answer = Interlocked.Exchange(ref callBack, null);
        answer?.Invoke(permission, result);
    }
}
