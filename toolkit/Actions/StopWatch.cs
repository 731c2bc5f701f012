namespace QFCommon;

/// <summary>Measures real time, which runs on while the game is paused or slowed.</summary>
public sealed class StopWatch
{
    private float lastTime = Time.RealNow;

    public void Reset() => lastTime = Time.RealNow;

    /// <summary>The seconds since it was made or last reset.</summary>
    public float GetTime() => Time.RealNow - lastTime;
}
