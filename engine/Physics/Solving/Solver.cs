using System.Runtime.CompilerServices;
using Jitter2;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Haulworks.Engine;

/// <summary>The solver's world, which holds only solid colliders, and the exchange with it around each step.</summary>
internal static class Solver
{
    // Below this many bodies awake, as in ordinary play, handing the work to other threads costs more than it saves.
    private const int ManyAwake = 64;

    private static readonly List<SolverBody> Noted = [];
    private static readonly List<SolverBody> Solved = [];
    private static readonly List<IDynamicTreeProxy> Nearby = [];

    public static World World { get; } = MakeWorld();

    public static Dictionary<ulong, SolverShape> Shapes { get; } = [];

    /// <summary>Enters a body for the next step's exchange; all others rest, and are not looked at.</summary>
    public static void Note(SolverBody body) => Noted.Add(body);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Step()
    {
        // The solver's broad phase hashes its pairs with a seed that each process draws afresh, so the bodies it
        // reports awake come in an order that differs between runs. Handed over in that order, twins would be woken,
        // made and placed in another order too, and the results of the step would differ in their last digits.
        Noted.Sort(ByOrder);

        // Steering comes first, so that riders are handed over where their carrier really ends up.
        for (int i = 0; i < Noted.Count; i++)
            (Noted[i] as BodyMotion)?.Steer();
        for (int i = 0; i < Noted.Count; i++)
            Noted[i].BeforeSolve();

        if (World.RigidBodies.Active.Length >= ManyAwake)
        {
            // The solver's threads are one pool for the whole process, which may take the work of only one world at a
            // time; where several runs share a process, a world waits for another's step to end.
            lock (typeof(Jitter2.Parallelization.ThreadPool))
                World.Step(Time.PhysicsStep, multiThread: true);
        }
        else
            World.Step(Time.PhysicsStep, multiThread: false);

        foreach (Jitter2.Dynamics.RigidBody awake in World.RigidBodies.Active)
            (awake.Tag as SolverBody)?.Note();
        Solved.AddRange(Noted);
        Noted.Clear();
        Solved.Sort(ByOrder);
        foreach (SolverBody body in Solved)
            body.IsNoted = false;
        foreach (SolverBody body in Solved)
            body.AfterSolve();
        Solved.Clear();
    }

    /// <summary>Wakes the loose bodies at a shape that has just come or is about to go.</summary>
    public static void WakeAround(SolverShape shape)
    {
        var margin = new JVector(0.1f);
        JBoundingBox box = shape.WorldBoundingBox;
        World.DynamicTree.Query(Nearby, new JBoundingBox(box.Min - margin, box.Max + margin));
        foreach (IDynamicTreeProxy found in Nearby)
        {
            if (found is SolverShape { Collider.Owner.IsImmovable: false } other && other.RigidBody != shape.RigidBody)
                other.RigidBody.SetActivationState(true);
        }
        Nearby.Clear();
    }

    private static int ByOrder(SolverBody a, SolverBody b) => a.Order.CompareTo(b.Order);

    private static World MakeWorld()
    {
        var rules = new ContactRules();
        var world = new World
        {
            // Bodies apply gravity themselves: the solver's own follows a change only one step later.
            Gravity = JVector.Zero,
            SolveMode = SolveMode.Deterministic,
            SolverIterations = (6, 2),
            BroadPhaseFilter = rules,
            NarrowPhaseFilter = rules,
        };
        world.PreSubStep += _ => ContactRules.DeadenSlowBounces(world.RawData.ActiveContacts);
        return world;
    }
}
