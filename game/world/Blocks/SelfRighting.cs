namespace Haulworks.Game;

/// <summary>Rolls a loose block back onto its base, like a toy with a weight in its foot.</summary>
public sealed class SelfRighting : Component, IPhysicsUpdate
{
    /// <summary>The cosine of the lean that it puts up with, as when it rests against something.</summary>
    private const float Level = 0.94f;

    /// <summary>Radians a second for each radian of lean.</summary>
    private const float Eagerness = 5;

    public required RigidBody body;

    public void PhysicsUpdate()
    {
        Vector3 up = Transform.Up;
        if (body.IsKinematic || up.Y >= Level)
            return;
        Vector3 axis = up.Y < -Level ? Transform.Forward : Vector3.Cross(up, Vector3.Up).Normalized;
        body.AngularVelocity = axis * MathF.Acos(MathF.Max(up.Y, -1)) * Eagerness;
    }
}
