namespace Haulworks.Game;

/// <summary>The part of a chunk by which the cleaning truck takes hold of it.</summary>
public sealed class HwVacuumObject : Component
{
    private const float Arrived = 0.1f;

    private RigidBody? mainRigidbody;
    private bool canBeVacuumed = true;

    public event Action<HwVacuumObject>? OnReachedTargetPos;

    public bool CanBeDestroyed { get; init; } = true;

    public void ActivateCollider() => Object.Require<Collider>().Enabled = true;

    public void AssignRigidbody(RigidBody rigidbody) => mainRigidbody = rigidbody;

    public void ToggleVacuumStatus(bool on) => canBeVacuumed = on;

    /// <summary>One physics step's pull along the ground. It is stronger near the mouth, and grows with playing time.</summary>
    public void MoveTowardsVacuum(Vector3 targetPos, float speedModifier)
    {
        if (!canBeVacuumed || mainRigidbody.OrNull() is not { } body)
            return;

        float distance = Vector3.Distance(body.Position, targetPos);
        Vector3 goal = targetPos with { Y = body.Position.Y };
        if (distance > 0)
            body.MovePosition(Maths.MoveTowards(body.Position, goal, speedModifier / distance * Time.Now));
        if (Vector3.Distance(body.Position, goal) < Arrived)
            OnReachedTargetPos?.Invoke(this);
    }

    public void DestroyObject() => mainRigidbody?.Object.Destroy();
}
