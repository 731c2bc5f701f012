/*
 * Moves the transform directly, once a frame.
 */
namespace QFCommon;

public sealed class QFDragModeMoveTransform(QFDrag drag) : QFDragMode(drag, QFDragModeType.MoveTransform)
{
    public override bool HasQfUpdate() => true;

    public override void QFUpdate(Vector3? targetPosition, Vector3? targetNormal)
    {
        // At moveSpeed 1 and a 0.02 s frame, a target 2 units away gives 20 units a second and a
        // step of 0.4.
        if (targetPosition is { } target)
            Moved.Position += GetTargetVelocity(target) * Time.Delta;
        if (Settings.alignWithSurfaceNormals && targetNormal is { } normal)
            Moved.Rotation *= Quaternion.Euler(GetTargetAngularVelocity(normal) * Maths.RadiansToDegrees * Time.Delta);
    }
}
