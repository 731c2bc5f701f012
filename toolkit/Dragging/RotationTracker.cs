namespace QFCommon;

/// <summary>Adds up the finger's turn about the object; the first call of a drag only records where it points.</summary>
internal sealed class RotationTracker
{
    private Vector3? lastTargetPosition;
    private Quaternion? targetRotation;

    public Quaternion? Advance(Transform moved, QFDragSettings settings, Vector3? target, Vector3? normal)
    {
        Quaternion? turned = null;
        if (lastTargetPosition is { } last && target is { } now && normal is { } axis)
        {
            Vector3 p = moved.Position;
            float angle = Vector3Helper.GetAngleInPlane(last - p, now - p, axis);
            targetRotation =
                (targetRotation ?? moved.Rotation) * Quaternion.Euler(angle * settings.rotationSpeed * axis.Normalized);
            turned = targetRotation;
        }
        lastTargetPosition = target;
        return turned;
    }

    public void Forget() => (lastTargetPosition, targetRotation) = (null, null);
}
