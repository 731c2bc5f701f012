/*
 * Prepares a drag's body for being steered by velocity. The constructor stores it as rigidbody, or
 * as rigidbody2D for a flat drag, so at most one is set; without a body, starting, stopping and
 * spinning do nothing. StartDragging saves the gravity and switches it off, derived modes steer in
 * QFFixedUpdate, and StopDragging caps the speeds and restores the gravity.
 */
namespace QFCommon;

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

    /// <summary>
    /// Call it once before each StopDragging: a second call would save the switched-off gravity as
    /// the value to restore.
    /// </summary>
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
            // Following a distant target can leave the body very fast, so its speed is capped
            // before it flies free.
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

    /// <summary>
    /// Takes radians a second; a flat body gets the z part alone, as it turns only about z.
    /// </summary>
    protected void Spin(Vector3 spin)
    {
        if (rigidbody is not null)
            rigidbody.AngularVelocity = spin;
        else if (rigidbody2D is not null)
            rigidbody2D.AngularVelocity = new(0, 0, spin.Z);
    }
}
