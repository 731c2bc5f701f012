namespace QF.Permissions.Platform.Android;

/// <summary>Runs handed-over work on the main thread a frame later. It lives for the rest of the run.</summary>
public sealed class QFPermissionDispatcherAndroid : Component
{
    private static QFPermissionDispatcherAndroid? _instance;

    public static QFPermissionDispatcherAndroid Instance => Singleton.Kept(ref _instance);

    public void ExecuteOnMainThread(Action? action)
    {
        if (action is not null)
            StartRoutine(Later(action));
    }

    protected override void OnDestroy() => _instance = null;

    private static IEnumerator<Wait> Later(Action action)
    {
        yield return Wait.NextFrame;
        action();
    }
}
