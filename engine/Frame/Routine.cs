namespace Haulworks.Engine;

/// <summary>
/// Work that waits and goes on later, started with <see cref="Component.StartRoutine"/>. It ends when its owner's
/// object turns inactive or its owner is destroyed; merely disabling the owner does not end it.
/// </summary>
public sealed class Routine
{
    private static readonly Roster<Routine> Running = new();

    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    private Wait wait;
    private int waitingSinceFrame;
    private Routine? follower;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps;
    }

    public bool IsRunning { get; private set; }

    /// <summary>Ends the routine where it stands. A routine may stop itself.</summary>
    public void Stop()
    {
        IsRunning = false;
        Running.Remove(this);
        owner.Forget(this);
    }

    internal static void Resume(RoutinePhase phase)
    {
        foreach (Routine routine in Running)
        {
            bool tooSoon = phase == RoutinePhase.Frame && routine.waitingSinceFrame == Time.Frame;
            if (routine.wait.Phase == phase && !tooSoon)
                routine.Advance();
        }
    }

    internal void Begin()
    {
        IsRunning = true;
        Running.Add(this);
        Advance();
    }

    private void Advance()
    {
        try
        {
            if (!IsRunning || !wait.IsOver || TakeStep())
                return;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        Stop();
        follower?.Advance();
    }

    private bool TakeStep()
    {
        while (IsRunning && steps.MoveNext())
        {
            wait = steps.Current;
            waitingSinceFrame = Time.Frame;
            if (wait.Routine is { IsRunning: false })
                continue;

            wait.Routine?.follower = this;
            return true;
        }
        return false;
    }
}
