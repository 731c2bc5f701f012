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

public sealed class QFDragModeIdle(QFDrag drag) : QFDragMode(drag, QFDragModeType.Idle);

public sealed class QFDragModeMoveTransform(QFDrag drag) : QFDragMode(drag, QFDragModeType.MoveTransform)
{
    public override bool HasQfUpdate() => true;

    public override void QFUpdate(Vector3? targetPosition, Vector3? targetNormal)
    {
        if (targetPosition is { } target)
            Moved.Position += GetTargetVelocity(target) * Time.Delta;
        if (Settings.alignWithSurfaceNormals && targetNormal is { } normal)
            Moved.Rotation *= Quaternion.Euler(GetTargetAngularVelocity(normal) * Maths.RadiansToDegrees * Time.Delta);
    }
}

/// <summary>What the two physics modes share: the body, and its gravity switched off for the drag.</summary>
public abstract class QFDragModeBodyBase : QFDragMode
{
    public readonly RigidBody? rigidbody;
    public readonly RigidBody? rigidbody2D;
    protected bool gravityActivatedBeforeDrag;
    protected float gravityScaleBeforeDrag;

    protected QFDragModeBodyBase(QFDrag drag, QFDragModeType type)
        : base(drag, type)
    {
        if (drag.IsFlat)
            rigidbody2D = drag.MyRigidbody;
        else
            rigidbody = drag.MyRigidbody;
        if (drag.MyRigidbody is { } body)
            body.Interpolate = true;
    }

    public override bool HasQFFixedUpdate() => true;

    public override void StartDragging()
    {
        if (rigidbody is not null)
        {
            gravityActivatedBeforeDrag = rigidbody.UseGravity;
            rigidbody.UseGravity = false;
        }
        else if (rigidbody2D is not null)
        {
            gravityScaleBeforeDrag = rigidbody2D.GravityScale;
            rigidbody2D.GravityScale = 0;
        }
    }

    public override void StopDragging()
    {
        if (rigidbody is not null)
        {
            rigidbody.Velocity = Maths.ClampLength(rigidbody.Velocity, Settings.maxReleaseSpeed);
            rigidbody.AngularVelocity = Maths.ClampLength(rigidbody.AngularVelocity, Settings.maxReleaseAngularSpeed);
            rigidbody.UseGravity = gravityActivatedBeforeDrag;
        }
        else if (rigidbody2D is not null)
        {
            rigidbody2D.Velocity = Maths.ClampLength(rigidbody2D.Velocity, Settings.maxReleaseSpeed);
            float spin = Math.Clamp(rigidbody2D.AngularVelocity.Z, 0, Settings.maxReleaseAngularSpeed);
            rigidbody2D.AngularVelocity = new(0, 0, spin);
            rigidbody2D.GravityScale = gravityScaleBeforeDrag;
        }
    }

    protected void Spin(Vector3 spin)
    {
        if (rigidbody is not null)
            rigidbody.AngularVelocity = spin;
        else if (rigidbody2D is not null)
            rigidbody2D.AngularVelocity = new(0, 0, spin.Z);
    }
}

public sealed class QFDragModeMovePhysics(QFDrag drag) : QFDragModeBodyBase(drag, QFDragModeType.MovePhysics)
{
    public override void QFFixedUpdate(Vector3? targetPosition, Vector3? targetNormal)
    {
        if (targetPosition is { } target)
        {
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
        tracker.Forget();
    }
}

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
