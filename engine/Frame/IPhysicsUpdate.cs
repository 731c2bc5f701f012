namespace Haulworks.Engine;

// A component receives this callback by implementing the interface, for as long as it is active and enabled.

/// <summary>Called before the solver in every physics step.</summary>
public interface IPhysicsUpdate
{
    void PhysicsUpdate();
}
