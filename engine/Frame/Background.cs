namespace Haulworks.Engine;

/// <summary>
/// Work off the main thread that the frame is waiting for. It is counted, so that a host that runs faster than real
/// time knows when to slow down for it.
/// </summary>
public static class Background
{
    private static int pending;

    public static bool IsBusy => Volatile.Read(ref pending) > 0;

    /// <summary>Runs the work on the thread pool; a failure is logged. It answers by <see cref="MainThread.Post"/>.</summary>
    public static void Run(Action work) =>
        RunAsync(() =>
        {
            work();
            return Task.CompletedTask;
        });

    /// <inheritdoc cref="Run"/>
    public static void RunAsync(Func<Task> work)
    {
        Interlocked.Increment(ref pending);
        _ = Task.Run(async () =>
        {
            try
            {
                await work();
            }
            catch (Exception exception)
            {
                MainThread.Post(() => Log.Exception(exception));
            }
            finally
            {
                Interlocked.Decrement(ref pending);
            }
        });
    }
}
