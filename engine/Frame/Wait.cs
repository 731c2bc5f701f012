namespace Haulworks.Engine;

/// <summary>What a <see cref="Routine"/> yields: when it wants to go on.</summary>
public readonly struct Wait
{
    // Frame lengths are single precision, so sixty of them may sum to a hair under one second.
    private const double Slack = 1e-5;

    private readonly double gameTime;
    private readonly double realTime;
    private readonly Func<bool>? condition;

    private Wait(
        RoutinePhase phase,
        double gameTime = 0,
        double realTime = 0,
        Func<bool>? condition = null,
        Routine? routine = null
    )
    {
        Phase = phase;
        Routine = routine;
        this.gameTime = gameTime;
        this.realTime = realTime;
        this.condition = condition;
    }

    public static Wait NextFrame => default;

    /// <summary>Goes on after the next physics step's contacts.</summary>
    public static Wait PhysicsStep => new(RoutinePhase.PhysicsStep);

    /// <summary>Goes on when everything else in this frame has happened.</summary>
    public static Wait EndOfFrame => new(RoutinePhase.EndOfFrame);

    internal RoutinePhase Phase { get; }
    internal Routine? Routine { get; }

    internal bool IsOver =>
        Time.PreciseNow + Slack >= gameTime
        && Time.PreciseRealNow + Slack >= realTime
        && Routine is not { IsRunning: true }
        && (condition is null || condition());

    /// <summary>Game time, counted from this call. Even a wait of 0 ends in a later frame.</summary>
    public static Wait Seconds(float seconds) => new(RoutinePhase.Frame, gameTime: Time.PreciseNow + seconds);

    /// <summary>Real time, counted from this call.</summary>
    public static Wait RealSeconds(float seconds) => new(RoutinePhase.Frame, realTime: Time.PreciseRealNow + seconds);

    /// <summary>Asks once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(RoutinePhase.Frame, condition: condition);

    /// <summary>Goes on in the frame in which the other routine ends; at once if it already has.</summary>
    public static Wait For(Routine routine) => new(RoutinePhase.Frame, routine: routine);
}

internal enum RoutinePhase
{
    Frame,
    PhysicsStep,
    EndOfFrame,
}
