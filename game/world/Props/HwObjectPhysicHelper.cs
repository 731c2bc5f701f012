/*
 * Holds one rigid body and sets its gravity, kinematic flag, locks and mass together, so a change
 * of state leaves none of the four from the state before. The constructor applies the loose state
 * at once. Each method does nothing when OrNull yields no body.
 */
namespace Haulworks.Game;

/// <summary>Switches a prop's body between loose, carried and built in. It starts out loose.</summary>
public sealed class HwObjectPhysicHelper
{
    /// <summary>
    /// Used whenever isOnBuilding is false; on the building the mass is 1, a hundred times as much.
    /// </summary>
    private const float defaultMass = 0.01f;
    private const float maxMass = 1;

    private readonly RigidBody blockRigidbody;

    public HwObjectPhysicHelper(RigidBody blockRigidbody)
    {
        this.blockRigidbody = blockRigidbody;
        ModifyBlockRigidbody(useGravity: true, kinematic: false, AxisLocks.None, isOnBuilding: false);
    }

    public void ModifyBlockRigidbody(bool useGravity, bool kinematic, AxisLocks constraints, bool isOnBuilding)
    {
        if (blockRigidbody.OrNull() is { } body)
            (body.UseGravity, body.IsKinematic, body.Locks, body.Mass) = (
                useGravity,
                kinematic,
                constraints,
                isOnBuilding ? maxMass : defaultMass
            );
    }

    public void AddForce(Vector3 direction, float strength, ForceMode mode) =>
        blockRigidbody.OrNull()?.AddForce(direction * strength, mode);

    public void ToggleRigidbodyCollisionDetection(bool on) => blockRigidbody.OrNull()?.DetectCollisions = on;
}
