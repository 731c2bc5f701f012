using System.Diagnostics;

namespace Haulworks.Engine;

/// <summary>The physics of one frame, in order.</summary>
internal static class Simulation
{
    /// <summary>Runs the steps that the frame owes: callbacks, solve, then contacts.</summary>
    public static void CatchUp()
    {
        Smoothing.RestoreAll();
        while (Time.NextPhysicsStep())
        {
            long started = Stopwatch.GetTimestamp();
            Scheduler.PhysicsUpdate();
            // What those callbacks have spawned takes part in this step, so it must start before it hears of contacts.
            Scheduler.StartNewcomers();
            Solver.Step();

            // Everything is found before anyone is told, because a listener may change the world.
            Collisions.Find();
            Triggers.Find();
            Triggers.Announce();
            Collisions.Announce();
            Routine.Resume(RoutinePhase.PhysicsStep);
            Physics.CountStep(Stopwatch.GetElapsedTime(started));
        }
        Smoothing.ShowAll();
    }
}
