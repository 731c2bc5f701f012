namespace QFCommon;

/// <summary>A drag for a flat object in the x-y plane, whose body is held to that plane.</summary>
public sealed class QFDrag2D : QFDrag
{
    public QFDragAreaController2D dragAreaController { get; init; } = new();

    public override QFDragAreaController DragAreaController => dragAreaController;
    public override RigidBody? MyRigidbody => Object.Get<RigidBody>();
    public override bool IsFlat => true;

    /// <summary>Holds a body to the x-y plane, turning only about z, as a flat object's body must be.</summary>
    public static RigidBody HeldToPlane(RigidBody body)
    {
        body.Locks = AxisLocks.PositionZ | AxisLocks.RotationX | AxisLocks.RotationY;
        return body;
    }
}
