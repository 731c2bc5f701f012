namespace QF.Base;

/// <summary>Delayed calls that outlive scenes. Each runs once, in a later frame even for a wait of 0, and gives a handle.</summary>
public sealed class QFBaseInvokeHelper : Component
{
    private static QFBaseInvokeHelper? _instance;

    public static QFBaseInvokeHelper Instance => Singleton.Kept(ref _instance);

    public static Routine Invoke(Action method, float waitingTime) =>
        Instance.StartRoutine(DelayRun(method, waitingTime));

    public static Routine Invoke<T>(Action<T> method, T parameter, float waitingTime) =>
        Invoke(() => method(parameter), waitingTime);

    public static Routine InvokeRealTime(Action method, float waitingTime) =>
        Instance.StartRoutine(DelayRunRealTime(method, waitingTime));

    public static Routine InvokeRealTime<T>(Action<T> method, T parameter, float waitingTime) =>
        InvokeRealTime(() => method(parameter), waitingTime);

    public static void CancelInvoke(Routine? handle) => handle?.Stop();

    /// <summary>Cancels every pending call.</summary>
    public static void CleanInvokes() => _instance?.StopAllRoutines();

    /// <inheritdoc cref="InvokeHelper.DelayRun"/>
    public static IEnumerator<Wait> DelayRun(Action action, float delayTime) =>
        InvokeHelper.DelayRun(action, delayTime);

    private static IEnumerator<Wait> DelayRunRealTime(Action action, float delayTime)
    {
        yield return Wait.RealSeconds(delayTime);
        action();
    }
}
