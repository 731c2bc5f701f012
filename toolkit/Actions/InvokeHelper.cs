/// <summary>
/// Delayed calls in game time. They run on an object that outlives scenes, so whoever schedules one cancels it when
/// they are destroyed.
/// </summary>
public sealed class InvokeHelper : Component
{
    private static InvokeHelper? _instance;

    private static InvokeHelper Instance =>
        _instance = _instance.OrNull() ?? new SceneObject("Helper").KeepAcrossLoads().Add(new InvokeHelper());

    /// <summary>Calls the method once, in a later frame even for a wait of 0, and returns the call's handle.</summary>
    public static Routine Invoke(Action method, float waitingTime) =>
        Instance.StartRoutine(DelayRun(method, waitingTime));

    /// <inheritdoc cref="Invoke(Action, float)"/>
    public static Routine Invoke<T>(Action<T> method, T parameter, float waitingTime) =>
        Invoke(() => method(parameter), waitingTime);

    /// <summary>Stops the call unless it has already run. No handle is no matter.</summary>
    public static void CancelInvoke(Routine? handle) => handle?.Stop();

    /// <summary>Cancels every pending call.</summary>
    public static void CleanInvokes() => _instance?.StopAllRoutines();

    /// <summary>The steps of a delayed call, for a caller that runs it as a routine of its own.</summary>
    public static IEnumerator<Wait> DelayRun(Action action, float delayTime)
    {
        yield return Wait.Seconds(delayTime);
        action();
    }
}
