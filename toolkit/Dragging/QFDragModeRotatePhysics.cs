/*
 * Turns the body by its spin: the tracker adds up the finger's turn into a target rotation, and
 * each physics step sets the spin towards it.
 */
namespace QFCommon;

public sealed class QFDragModeRotatePhysics : QFDragModeBodyBase
{
    private readonly RotationTracker tracker = new();

    public QFDragModeRotatePhysics(QFDrag drag)
        : base(drag, QFDragModeType.RotatePhysics)
    {
        if (rigidbody is not null)
            rigidbody.MaxAngularSpeed = 100;
    }

    public override void QFFixedUpdate(Vector3? targetPosition, Vector3? targetNormal)
    {
        if (tracker.Advance(Moved, Settings, targetPosition, targetNormal) is { } targetRotation)
            Spin(GetTargetAngularVelocity(targetRotation));
    }

    public override void StopDragging()
    {
        base.StopDragging();
        // Otherwise the next drag would measure its first turn from this drag's last finger
        // position.
        tracker.Forget();
    }
}
