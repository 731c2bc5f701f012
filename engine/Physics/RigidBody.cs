namespace Haulworks.Engine;

/// <summary>World axes along and about which forces and contacts cannot move a body. Scripts still can.</summary>
[Flags]
public enum AxisLocks
{
    None = 0,
    PositionX = 2,
    PositionY = 4,
    PositionZ = 8,
    RotationX = 16,
    RotationY = 32,
    RotationZ = 64,
    Position = PositionX | PositionY | PositionZ,
    Rotation = RotationX | RotationY | RotationZ,
    All = Position | Rotation,
}

public enum ForceMode
{
    /// <summary>Acts for one physics step, against the body's mass.</summary>
    Force,

    /// <summary>Acts for one physics step, whatever the mass.</summary>
    Acceleration,

    /// <summary>Acts at once, against the body's mass.</summary>
    Impulse,

    /// <summary>Acts at once, whatever the mass.</summary>
    VelocityChange,
}

/// <summary>
/// Makes its object, with the colliders on and beneath it, one moving thing. Writing the transform moves the body. A
/// body beneath another rides along with it, and the two do not collide.
/// </summary>
public sealed class RigidBody : Component
{
    public RigidBody() => Motion = new(this);

    public float Mass
    {
        get;
        set => Change(ref field, MathF.Max(value, 1e-6f));
    } = 1;

    public bool UseGravity
    {
        get;
        set => Change(ref field, value);
    } = true;

    /// <summary>How strongly gravity pulls this body, if it does; 1 is normal.</summary>
    public float GravityScale
    {
        get;
        set => Change(ref field, value);
    } = 1;

    /// <summary>A kinematic body goes only where scripts put it, shoving loose things aside. It ignores forces.</summary>
    public bool IsKinematic
    {
        get;
        set => Change(ref field, value);
    }

    public AxisLocks Locks
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>When off, its colliders are as good as disabled: nothing touches them and no ray finds them.</summary>
    public bool DetectCollisions
    {
        get;
        set
        {
            if (Change(ref field, value) && IsActiveAndEnabled)
                RebindColliders();
        }
    } = true;

    /// <summary>The rate, per second, at which it loses speed.</summary>
    public float Drag { get; set; }

    /// <summary>The rate, per second, at which it loses spin; this is what brings a rolling thing to rest.</summary>
    public float AngularDrag { get; set; } = 0.5f;

    /// <summary>In radians a second.</summary>
    public float MaxAngularSpeed { get; set; } = 20;

    /// <summary>
    /// The highest speed at which it is pushed out of what it overlaps. A body that comes into play overlapping keeps
    /// that speed and flies off, so a heap of such bodies bursts.
    /// </summary>
    public float MaxDepenetrationSpeed { get; set; } = 10;

    /// <summary>
    /// Has the transform glide between physics steps, up to a step behind <see cref="Position"/>, so that a body
    /// which the camera follows does not judder.
    /// </summary>
    public bool Interpolate { get; set; }

    /// <summary>Its own speed, to which scripted moves add nothing.</summary>
    public Vector3 Velocity
    {
        get => Motion.Velocity;
        set => Motion.Launch(value, AngularVelocity);
    }

    /// <summary>In radians a second, about the world's axes.</summary>
    public Vector3 AngularVelocity
    {
        get => Motion.Spin;
        set => Motion.Launch(Velocity, value);
    }

    /// <summary>
    /// Setting it puts the body there, at rest, whatever lies between. Set in a physics step, it also holds the body
    /// at that height for the step: it neither falls nor follows <see cref="MovePosition"/> up or down.
    /// </summary>
    public Vector3 Position
    {
        get => Motion.Smoothing.TruePosition;
        set => Motion.Put(value);
    }

    /// <summary>Setting it turns the body at once and ends its spin.</summary>
    public Quaternion Rotation
    {
        get => Motion.Smoothing.TrueRotation;
        set => Motion.Put(value);
    }

    public bool IsSleeping => Motion.IsSleeping;

    internal BodyMotion Motion { get; }

    /// <summary>The topmost body that it rides on, or itself.</summary>
    internal RigidBody? Carrier { get; private set; }

    internal bool IsImmovable => IsKinematic || Locks == AxisLocks.All;

    /// <summary>
    /// Sends it to a place, which reads back at once. The next step takes it there, shoving lighter things aside;
    /// unless it is kinematic, everything else stops it and it slides along that. More than a few units is a jump.
    /// </summary>
    public void MovePosition(Vector3 position) => Motion.Move(position);

    /// <summary>Turns it in the manner of <see cref="MovePosition"/>; to make room, the body gives way.</summary>
    public void MoveRotation(Quaternion rotation) => Motion.Move(rotation);

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force) =>
        Velocity += mode switch
        {
            ForceMode.Force => force * Time.PhysicsStep / Mass,
            ForceMode.Acceleration => force * Time.PhysicsStep,
            ForceMode.Impulse => force / Mass,
            _ => force,
        };

    /// <summary>Stops it until it is touched, pushed or changed. Asleep with no colliders in play, it costs nothing.</summary>
    public void Sleep() => Motion.Sleep();

    /// <summary>The nearest body in force on an object or above it.</summary>
    internal static RigidBody? Over(Transform? place) =>
        place is null ? null
        : place.Object.Get<RigidBody>() is { Enabled: true, IsBeingDestroyed: false } body ? body
        : Over(place.Parent);

    protected override void OnEnable()
    {
        Transform.Moved += Motion.Note;
        OnHierarchyChanged();
        RebindColliders();
    }

    protected override void OnDisable()
    {
        Transform.Moved -= Motion.Note;
        Motion.Smoothing.Restore();
        Motion.Halt();
        Motion.Rebuild();
        if (Object.IsActiveInScene)
            RebindColliders();
    }

    protected internal override void OnHierarchyChanged()
    {
        Carrier = this;
        while (Over(Carrier.Transform.Parent) is { } above)
            Carrier = above;
        Motion.Rebuild();
    }

    private void RebindColliders()
    {
        foreach (Collider collider in Object.GetAllInChildren<Collider>())
            collider.Rebind();
    }

    private bool Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return false;
        setting = value;
        Motion.Reconfigure();
        return true;
    }
}
