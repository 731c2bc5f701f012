namespace QF.Analytics.Core;

/// <summary>
/// Measures how long the child played without a break, and reports it when the app goes to the background. A return
/// that is soon followed by another break is not counted as a session of its own.
/// </summary>
public sealed class QFAnalyticsSessionTracker : Component, IPauseListener
{
    public static readonly string CLASS_NAME = nameof(QFAnalyticsSessionTracker);

    private const float minTimeDifferenceFromLastSessionTime = 30;

    private float currentPlayTime;
    private float lastSessionTime;

    /// <summary>Carries the length in whole seconds, rounded up.</summary>
    public event Action<int>? OnSessionInterrupted;

    public void Initialize()
    {
        currentPlayTime = Time.RealNow;
        Object.KeepAcrossLoads();
    }

    public static string GetDurationString(int seconds) => $"{seconds} second{(seconds >= 2 ? "s" : "")}";

    void IPauseListener.OnPause(bool paused)
    {
        float now = Time.RealNow;
        if (!paused)
        {
            currentPlayTime = lastSessionTime = now;
            return;
        }
        if (lastSessionTime <= 0 || now - lastSessionTime >= minTimeDifferenceFromLastSessionTime)
        {
            int length = (int)MathF.Ceiling(now - currentPlayTime);
            QFAnalyticsLogger.Log(CLASS_NAME, $"Session Ended. Uninterrupted play time: {GetDurationString(length)}");
            OnSessionInterrupted?.Invoke(length);
            return;
        }
        QFAnalyticsLogger.Log(
            CLASS_NAME,
            $"Won't record session since time between the last session is too short ({GetDurationString((int)MathF.Ceiling(now - lastSessionTime))})"
        );
    }
}
