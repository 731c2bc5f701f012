using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Haulworks.Engine;

/// <summary>
/// A shape that things bump into or, as a trigger, pass through. It is part of the nearest <see cref="RigidBody"/> on
/// its object or above; with none it is scenery, which may still be moved. It scales with its transform.
/// </summary>
public abstract class Collider : Component
{
    private SolverBody? holder;
    private Convex volume;
    private Bounds bounds;
    private bool volumeIsStale = true;
    private bool shapeIsStale = true;

    // Where the transform stood when the volume was worked out.
    private Matrix4x4 shapedAt;
    private Quaternion shapedTurn;

    private protected Collider() => Entry = new(this);

    /// <summary>The shape's middle, in local space.</summary>
    public Vector3 Center
    {
        get;
        set => Resize(ref field, value);
    }

    public bool IsTrigger
    {
        get;
        set
        {
            field = value;
            Rebind();
        }
    }

    /// <summary>The share of its speed with which it rebounds. Of two that meet, the greater value counts.</summary>
    public float Bounce { get; init; }

    /// <summary>Of two that meet, the greater value counts.</summary>
    public float Friction { get; init; } = 0.5f;

    /// <summary>The body that it is part of, if any.</summary>
    public RigidBody? Body => RigidBody.Over(Transform);

    /// <summary>The box around it in the world.</summary>
    public Bounds Bounds
    {
        get
        {
            Freshen();
            return bounds;
        }
    }

    internal ColliderIndex.Entry Entry { get; }

    /// <summary>Its <see cref="Body"/> while it is in play.</summary>
    internal RigidBody? Owner { get; private set; }

    internal bool IsInPlay { get; private set; }

    /// <summary>Counts the times that it has left play, so that news from before then is not delivered.</summary>
    internal int Spell { get; private set; }

    internal bool HearsTriggers { get; private set; }
    internal bool HearsCollisions { get; private set; }

    /// <summary>Whether the triggers look at it after each step: it has moved since the last, or is under way.</summary>
    internal bool IsMoving { get; set; }

    /// <summary>The colliders with which it has a trigger contact.</summary>
    internal List<Collider> Overlapping { get; } = [];

    /// <summary>Its shape in the world.</summary>
    internal ref readonly Convex Volume
    {
        get
        {
            Freshen();
            return ref volume;
        }
    }

    /// <summary>Whether its shape overlaps another's where the two are now.</summary>
    internal bool Overlaps(Collider other) => Volume.Overlaps(other.Volume, Bounds, other.Bounds);

    /// <summary>Casts a ray at this collider alone.</summary>
    public bool Raycast(Ray ray, out RayHit hit, float distance = float.PositiveInfinity)
    {
        hit = default;
        if (!IsInPlay || !Volume.Raycast(ray, out float along, out Vector3 normal) || along > distance)
            return false;
        hit = new(this, ray.At(along), normal, along);
        return true;
    }

    /// <summary>Has the colliders that a new listener can hear of take note of it.</summary>
    internal static void Introduce(Component listener)
    {
        foreach (Collider collider in listener.Object.GetAllInChildren<Collider>())
            collider.Rebind();
    }

    /// <summary>Brings its part in the world in line with its switches and with the body above it.</summary>
    internal void Rebind()
    {
        RigidBody? body = IsActiveAndEnabled ? Body : null;
        SetInPlay(IsActiveAndEnabled && body?.DetectCollisions != false);
        Owner = IsInPlay ? body : null;

        SolverBody? newHolder =
            !IsInPlay || IsTrigger ? null : (SolverBody?)Owner?.Motion ?? holder as Fixture ?? new Fixture(Transform);
        if (newHolder != holder)
        {
            holder?.Remove(this);
            holder = newHolder;
            holder?.Add(this);
        }
        if (!IsInPlay)
            return;

        HearsTriggers = Object.Get<ITriggerListener>() is not null;
        HearsCollisions = (Object.Get<ICollisionListener>() ?? Owner?.Object.Get<ICollisionListener>()) is not null;
        Triggers.Admit(this);
        NoteMoved();
    }

    protected override void OnEnable() => Rebind();

    protected override void OnDisable() => Rebind();

    protected internal override void OnHierarchyChanged() => Rebind();

    protected internal override void OnLayerChanged()
    {
        holder?.Rebuild();
        NoteMoved();
    }

    /// <summary>The shape at a scale, not yet placed.</summary>
    private protected abstract Convex Shape(Vector3 scale);

    private protected void Resize<T>(ref T measure, T value)
    {
        measure = value;
        shapeIsStale = true;
        NoteMoved();
    }

    // Bit for bit, because only then is the volume sure to come out the same.
    private static bool IsExactly<T>(in T a, in T b)
        where T : unmanaged =>
        MemoryMarshal
            .AsBytes(new ReadOnlySpan<T>(in a))
            .SequenceEqual(MemoryMarshal.AsBytes(new ReadOnlySpan<T>(in b)));

    // A moving collider is asked for its shape and its box many times a step, by the index, by the triggers and by
    // the solver, and both are worked out once for each move. A body that is shown between its last two poses for the
    // rest of a frame is put back exactly where it was before the next steps, where its old volume still holds.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Freshen()
    {
        if (!volumeIsStale && IsInPlay)
            return;
        volumeIsStale = false;
        ref readonly Matrix4x4 placing = ref Transform.LocalToWorld;
        Quaternion turn = Transform.Rotation;
        if (!shapeIsStale && IsExactly(placing, shapedAt) && IsExactly(turn, shapedTurn))
            return;

        (shapedAt, shapedTurn, shapeIsStale) = (placing, turn, false);
        volume = Shape(Vector3.Abs(Transform.WorldScale));
        (volume.Center, volume.Rotation) = (Transform.TransformPoint(Center), turn);
        bounds = volume.Bounds;
    }

    private void SetInPlay(bool inPlay)
    {
        if (inPlay == IsInPlay)
            return;
        IsInPlay = inPlay;
        if (inPlay)
        {
            Transform.Moved += NoteMoved;
            return;
        }

        Spell++;
        Transform.Moved -= NoteMoved;
        ColliderIndex.Remove(Entry);
        Triggers.Forget(this);
    }

    private void NoteMoved()
    {
        if (!IsInPlay)
            return;
        volumeIsStale = true;
        ColliderIndex.NoteMoved(Entry);
        Triggers.NoteMoved(this);
        holder?.Note();
    }
}
