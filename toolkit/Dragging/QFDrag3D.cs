namespace QFCommon;

/// <summary>A drag for an object with a body in 3D space.</summary>
public sealed class QFDrag3D : QFDrag
{
    public QFDragAreaController3D dragAreaController { get; init; } = new();

    public override QFDragAreaController DragAreaController => dragAreaController;
    public override RigidBody? MyRigidbody => Object.Get<RigidBody>();
    public override bool IsFlat => false;
}
