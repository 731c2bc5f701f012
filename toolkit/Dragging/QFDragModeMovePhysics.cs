/*
 * Steers the body by setting its velocity in each physics step, so the engine does the moving.
 * With no target the last velocity stays.
 */
namespace QFCommon;

public sealed class QFDragModeMovePhysics(QFDrag drag) : QFDragModeBodyBase(drag, QFDragModeType.MovePhysics)
{
    public override void QFFixedUpdate(Vector3? targetPosition, Vector3? targetNormal)
    {
        if (targetPosition is { } target)
        {
            // With moveSpeed 1, a target 2 units away gives 2 * 1 * 10 = 20 units a second.
            Vector3 velocity = GetTargetVelocity(target);
            if (rigidbody is not null)
                rigidbody.Velocity = velocity;
            else if (rigidbody2D is not null)
                rigidbody2D.Velocity = velocity with { Z = 0 };
        }
        if (Settings.alignWithSurfaceNormals && targetNormal is { } normal)
            Spin(GetTargetAngularVelocity(normal));
    }
}
