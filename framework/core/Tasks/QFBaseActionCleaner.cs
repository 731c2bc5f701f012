namespace QF.Base;

public static class QFBaseActionCleaner
{
    private static readonly ModuleLog Log = new(nameof(QFBaseActionCleaner), "orange");

    /// <summary>Drops the handlers whose component has been destroyed, so that raising the notification calls only live ones.</summary>
    public static void CleanAction<T>(ref T? notification)
        where T : Delegate
    {
        foreach (Delegate handler in Enumerable.Reverse(notification?.GetInvocationList() ?? []))
        {
            if (handler.Target is Destroyable { IsDestroyed: true })
                notification = (T?)Delegate.Remove(notification, handler);
            else if (handler is { Target: null, Method: var method })
                Log.Warning(
                    $"Static function ({method.Name} of Class {method.DeclaringType?.Name}) could not be unassigned!"
                );
        }
    }
}
