namespace QFCommon;

/// <summary>Turns the object about its own position, following the finger round it, instead of moving it.</summary>
public sealed class QFDragModeRotate(QFDrag drag) : QFDragMode(drag, QFDragModeType.RotateTransform)
{
    private readonly RotationTracker tracker = new();

    public override bool HasQfUpdate() => true;

    public override void QFUpdate(Vector3? targetPosition, Vector3? targetNormal)
    {
        if (tracker.Advance(Moved, Settings, targetPosition, targetNormal) is { } targetRotation)
            Moved.Rotation = Quaternion
                .Lerp(Moved.Rotation, targetRotation, Maths.Clamp01(Settings.moveSpeed * Time.Delta * 10))
                .Normalized;
    }

    public override void StopDragging() => tracker.Forget();
}
