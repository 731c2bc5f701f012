namespace QF.Base;

/// <summary>The two doors between the main thread and workers. An action that throws is logged and ends only itself.</summary>
public sealed class QFBaseThreadManager : Component
{
    private const int MaxThreads = 8;

    private static QFBaseThreadManager? _current;
    private static int numThreads;

    public static QFBaseThreadManager Current => Singleton.Kept(ref _current);

    public static void Initialize() => _ = Current;

    /// <summary>
    /// Runs the action in the next frame, in queueing order, or after a delay in game time. Without a delay, any
    /// thread may call this.
    /// </summary>
    public static void QueueOnMainThread(Action action, float time = 0)
    {
        if (time == 0)
            MainThread.Post(action);
        else
            Current.StartRoutine(InvokeHelper.DelayRun(action, time));
    }

    /// <summary>Runs the action on a worker as soon as fewer than eight are at work. Main thread only.</summary>
    public static void RunAsync(Action action) => Current.StartRoutine(AddToPool(action));

    private static IEnumerator<Wait> AddToPool(Action action)
    {
        while (Volatile.Read(ref numThreads) >= MaxThreads)
            yield return Wait.NextFrame;

        Interlocked.Increment(ref numThreads);
        Background.Run(() =>
        {
            try
            {
                action();
            }
            finally
            {
                Interlocked.Decrement(ref numThreads);
            }
        });
    }
}
