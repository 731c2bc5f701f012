using Haulworks.Game;

namespace Haulworks.Content;

/// <summary>Keeps a block's looks upright in the crane's clamp, which holds everything turned over.</summary>
internal sealed class UprightInClamp : Component
{
    private static readonly Quaternion Over = Quaternion.Euler(0, 0, 180);

    public required HwBuildingBlocksBase block;

    /// <summary>The children that show while it is carried.</summary>
    public required Transform[] parts;

    private bool isTurned;

    protected override void OnEnable() => block.OnBlockStateChangedAction += Follow;

    protected override void OnDisable() => block.OnBlockStateChangedAction -= Follow;

    private void Follow(HwBuildingBlocksBase _)
    {
        bool isHeld = Transform.Parent?.Object.Get<HwCraneClampHelper>() is not null;
        if (isHeld == isTurned)
            return;
        isTurned = isHeld;
        foreach (Transform part in parts)
            part.LocalRotation = isHeld ? Over : Quaternion.Identity;
        // Let go, the whole block takes over the turn, and so goes on looking as it did.
        if (!isHeld)
            Transform.Rotation = Transform.Rotation * Over;
    }
}

/// <summary>Rolls a loose block back onto its base, like a toy with a weight in its foot.</summary>
internal sealed class SelfRighting : Component, IPhysicsUpdate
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
