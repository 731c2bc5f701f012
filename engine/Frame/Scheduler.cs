/*
 * Starts components and makes the recurring callbacks whose interfaces they implement. Enrol
 * queues an unstarted component and puts it on the matching rosters; Withdraw takes it off those
 * rosters. The three update methods share Run, which empties the start queue before it walks a
 * roster.
 */
namespace Haulworks.Engine;

/// <summary>Knows which components are owed which callbacks, and makes them.</summary>
internal static class Scheduler
{
    private static readonly Queue<Component> Starting = [];
    private static readonly Roster<IPhysicsUpdate> PhysicsUpdates = new();
    private static readonly Roster<IUpdate> Updates = new();
    private static readonly Roster<ILateUpdate> LateUpdates = new();

    public static void Enrol(Component component)
    {
        // A component that enrols again after it has started rejoins the rosters without a second
        // Start.
        if (!component.HasStarted)
            Starting.Enqueue(component);
        if (component is IPhysicsUpdate physicsUpdate)
            PhysicsUpdates.Add(physicsUpdate);
        if (component is IUpdate update)
            Updates.Add(update);
        if (component is ILateUpdate lateUpdate)
            LateUpdates.Add(lateUpdate);
        if (component is ITriggerListener or ICollisionListener)
            Collider.Introduce(component);
    }

    public static void Withdraw(Component component)
    {
        if (component is IPhysicsUpdate physicsUpdate)
            PhysicsUpdates.Remove(physicsUpdate);
        if (component is IUpdate update)
            Updates.Remove(update);
        if (component is ILateUpdate lateUpdate)
            LateUpdates.Remove(lateUpdate);
    }

    public static void StartNewcomers()
    {
        // A Start that enrols further components lengthens the queue, and they start in this same
        // loop.
        while (Starting.TryDequeue(out Component? component))
            component.Start();
    }

    public static void PhysicsUpdate() => Run(PhysicsUpdates, static c => c.PhysicsUpdate());

    public static void Update() => Run(Updates, static c => c.Update());

    public static void LateUpdate() => Run(LateUpdates, static c => c.LateUpdate());

    /// <summary>Gives a rare notice to every running component that listens for it.</summary>
    public static void Notify<T>(Action<T> notice)
        where T : class
    {
        // The state is checked just before each call, so a listener that an earlier one switched
        // off is skipped.
        foreach (T listener in Scenes.FindAll<T>())
            if (listener is Component { IsActiveAndEnabled: true })
                Guard.Run(listener, notice);
    }

    private static void Run<T>(Roster<T> roster, Action<T> callback)
        where T : class
    {
        // A component that enrols during a walk is not visited until the next, so this starts it
        // before its first callback.
        StartNewcomers();
        roster.Call(callback);
    }
}
