namespace QFCommon;

/// <summary>How a dragged object follows its target: by its transform each frame or by its body each physics step.</summary>
public abstract class QFDragMode(QFDrag drag, QFDragModeType dragModeType)
{
    public readonly QFDrag drag = drag;
    public readonly QFDragModeType dragModeType = dragModeType;

    protected QFDragSettings Settings => drag.Settings;
    protected Transform Moved => drag.MyTransform;

    public virtual bool HasQfUpdate() => false;

    public virtual bool HasQFFixedUpdate() => false;

    public virtual void QFUpdate(Vector3? targetPosition, Vector3? targetNormal) { }

    public virtual void QFFixedUpdate(Vector3? targetPosition, Vector3? targetNormal) { }

    public virtual void StartDragging() { }

    public virtual void StopDragging() { }

    /// <summary>Closes a share of the distance in one step, and never overshoots.</summary>
    public Vector3 GetTargetVelocity(Vector3 targetPosition)
    {
        Vector3 distance = targetPosition - Moved.Position;
        Vector3 velocity = distance * Settings.moveSpeed * QFDragSettings.constSpeedMultiplier;
        return velocity.CopyClampMagnitude(0, distance.Length() / Time.Delta);
    }

    /// <summary>The spin, in radians a second, that turns the object a share of the way to face the surface.</summary>
    public Vector3 GetTargetAngularVelocity(Vector3 targetNormal) =>
        SpinTowards(Quaternion.LookRotation(-targetNormal, Vector3.Up), Settings.rotationSpeed);

    public Vector3 GetTargetAngularVelocity(Quaternion targetRotation) =>
        SpinTowards(targetRotation, Settings.moveSpeed);

    private Vector3 SpinTowards(Quaternion target, float share)
    {
        Quaternion difference = Moved.Rotation.Inverted * target;
        Quaternion step = Quaternion.Lerp(Quaternion.Identity, difference, Maths.Clamp01(share)).Normalized;
        Vector3 angles = step.EulerAngles;
        return new Vector3(Maths.DeltaAngle(0, angles.X), Maths.DeltaAngle(0, angles.Y), Maths.DeltaAngle(0, angles.Z))
            * Maths.DegreesToRadians
            / Time.Delta;
    }
}
