namespace Haulworks.Engine;

/// <summary>The run's clocks, in seconds. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Time
{
    /// <summary>The length of every physics step.</summary>
    public const float PhysicsStep = 0.02f;

    /// <summary>The length of a frame at the pace that every host keeps.</summary>
    public const float FrameLength = 1f / 60;

    /// <summary>A frame that took longer counts as this long, so that a stall does not throw things about.</summary>
    public const float LongestFrame = 0.1f;

    private static double gameTime;
    private static double physicsTime;
    private static double realTime;
    private static float frameDelta = FrameLength;

    /// <summary>How fast game time runs: 1 is normal and 0 stands still.</summary>
    public static float Scale
    {
        get;
        set => field = MathF.Max(0, value);
    } = 1;

    /// <summary>The game time that this frame covers or, inside a physics step, the step's length.</summary>
    public static float Delta => InPhysicsStep ? PhysicsStep : frameDelta;

    /// <summary>The length of this frame before scaling.</summary>
    public static float UnscaledDelta { get; private set; } = FrameLength;

    /// <summary>Game time since the run began.</summary>
    public static float Now => (float)(InPhysicsStep ? physicsTime : gameTime);

    /// <summary>Real time since the run began, pauses and stalls included.</summary>
    public static float RealNow => (float)realTime;

    /// <summary>The number of this frame; 0 while the first scene is being built.</summary>
    public static int Frame { get; private set; }

    public static bool InPhysicsStep { get; private set; }

    /// <summary>The calendar time on the host's clock.</summary>
    public static DateTimeOffset UtcNow => Host.Current.Clock.GetUtcNow();

    /// <summary>How far this frame lies past the last physics step, as a fraction of a step.</summary>
    internal static float StepFraction => Maths.Clamp01((float)((gameTime - physicsTime) / PhysicsStep));

    internal static double PreciseNow => gameTime;
    internal static double PreciseRealNow => realTime;

    internal static void BeginFrame(float realSeconds)
    {
        Frame++;
        realTime += realSeconds;
        UnscaledDelta = MathF.Min(realSeconds, LongestFrame);
        frameDelta = UnscaledDelta * Scale;
        gameTime += frameDelta;
    }

    internal static void PassWhilePaused(float realSeconds) => realTime += realSeconds;

    /// <summary>Enters the next physics step if the frame still owes one, and otherwise returns to frame time.</summary>
    internal static bool NextPhysicsStep()
    {
        InPhysicsStep = physicsTime + PhysicsStep <= gameTime;
        if (InPhysicsStep)
            physicsTime += PhysicsStep;
        return InPhysicsStep;
    }
}
