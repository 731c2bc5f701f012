namespace Haulworks.Engine;

/// <summary>Runs a callback so that, if it throws, it is logged and ends only itself.</summary>
public static class Guard
{
    public static void Run(Action? callback) => Run(callback, static callback => callback?.Invoke());

    /// <summary>As <see cref="Run(Action?)"/>, and says whether the callback ended without throwing.</summary>
    public static bool Try(Action callback)
    {
        try
        {
            callback();
            return true;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return false;
        }
    }

    /// <summary>The form for hot paths: with a static lambda it allocates nothing.</summary>
    public static void Run<T>(T subject, Action<T> callback)
    {
        try
        {
            callback(subject);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
