using System.Runtime.CompilerServices;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Haulworks.Engine;

/// <summary>
/// A placed shape: a box (the core) padded by a radius. A point padded is a sphere, an upright line padded is a
/// capsule, and that line padded only sideways is a cylinder.
/// </summary>
/// <param name="core">Half the core's size.</param>
internal struct Convex(Vector3 core, float radius = 0, bool flatEnds = false) : ISupportMappable
{
    public Vector3 Center;
    public Quaternion Rotation = Quaternion.Identity;

    /// <summary>Smears the shape along this vector, to cover the ground that it has just crossed.</summary>
    public Vector3 Trail;

    // The collision tests need some volume, even at scale 0.
    private const float Least = 0.001f;

    // A point this far inside a box is inside it beyond any doubt of the exact test.
    private const float WellInside = 0.01f;

    private readonly Vector3 core = radius > Least && !flatEnds ? core : Vector3.Max(core, new(Least));
    private readonly float radius = radius;
    private readonly bool flatEnds = flatEnds;

    /// <summary>Half its size along its own axes.</summary>
    public readonly Vector3 Extents => core + new Vector3(radius, flatEnds ? 0 : radius, radius);

    public readonly Bounds Bounds
    {
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        get
        {
            var turn = Matrix4x4.CreateFromQuaternion(Rotation);
            Vector3 size = Bounds.Around(Vector3.Zero, 2 * (flatEnds ? Extents : core)).Transformed(turn).Size;
            return Trailed(Bounds.Around(Center, size + new Vector3(flatEnds ? 0 : 2 * radius)), Trail);
        }
    }

    /// <summary>The box around a shape, widened to cover it smeared along a trail.</summary>
    public static Bounds Trailed(in Bounds bounds, Vector3 trail) =>
        new(bounds.Min + Vector3.Min(trail, Vector3.Zero), bounds.Max + Vector3.Max(trail, Vector3.Zero));

    /// <summary>The shape, given relative to a pose, in the space in which that pose is given.</summary>
    public readonly Convex From(Pose pose) =>
        this with
        {
            Center = pose.Position + pose.Rotation * Center,
            Rotation = pose.Rotation * Rotation,
        };

    public readonly Convex RelativeTo(Pose pose) =>
        this with
        {
            Center = pose.Rotation.Inverted * (Center - pose.Position),
            Rotation = Pose.IsNear(pose.Rotation, Rotation) ? Quaternion.Identity : pose.Rotation.Inverted * Rotation,
        };

    public readonly bool IsNear(in Convex other) =>
        Pose.IsNear(Center, other.Center)
        && Pose.IsNear(Rotation, other.Rotation)
        && Pose.IsNear(Extents, other.Extents)
        && Pose.IsNear(core, other.core);

    /// <summary>Whether it is a box that lies square to the axes, and so fills the box around it.</summary>
    private readonly bool FillsBounds => radius == 0 && Trail == Vector3.Zero && Rotation.IsIdentity;

    public readonly bool Overlaps(in Convex other) => Overlaps(other, Bounds, other.Bounds);

    /// <summary>Whether it overlaps another, given the boxes around the two, which are dear to work out afresh.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public readonly bool Overlaps(in Convex other, in Bounds mine, in Bounds theirs)
    {
        // Most questions, such as those of a piece inside a wide area, are settled by the boxes around the two.
        if (!mine.Intersects(theirs))
            return false;
        if (other.FillsBounds && theirs.Contains(mine) || FillsBounds && mine.Contains(theirs))
            return true;

        // So are those of a piece that sticks out of such an area: its centre, which is inside it, lies in both.
        if (other.FillsBounds && IsWellInside(Center, theirs) || FillsBounds && IsWellInside(other.Center, mine))
            return true;
        return NarrowPhase.Overlap(Centered, other.Centered, JQuaternion.Identity, other.Center - Center);
    }

    /// <summary>How deep it lies in the other shape, and the direction that leads further in.</summary>
    public readonly bool Penetrates(in Convex other, out Vector3 inward, out float depth)
    {
        bool overlaps = NarrowPhase.MprEpa(
            Centered,
            other.Centered,
            JQuaternion.Identity,
            other.Center - Center,
            out _,
            out _,
            out JVector normal,
            out depth
        );
        inward = normal;
        return overlaps;
    }

    public readonly bool Raycast(Ray ray, out float distance, out Vector3 normal)
    {
        bool hits = NarrowPhase.RayCast(Centered, ray.Origin - Center, ray.Direction, out distance, out JVector away);
        normal = away;
        return hits && distance > 0;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public readonly void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 outward = direction;
        Vector3 furthest = Rotation.IsIdentity ? Furthest(outward) : Rotation * Furthest(Rotation.Inverted * outward);
        result = Center + (Vector3.Dot(Trail, outward) > 0 ? furthest + Trail : furthest);
    }

    public readonly void GetCenter(out JVector point) => point = Center;

    private static bool IsWellInside(Vector3 point, in Bounds box) =>
        Vector3.GreaterThanAll(point, box.Min + new Vector3(WellInside))
        && Vector3.LessThanAll(point, box.Max - new Vector3(WellInside));

    // Tests are made about the origin, where floats are finest.
    private readonly Convex Centered => this with { Center = Vector3.Zero };

    private readonly Vector3 Furthest(Vector3 direction)
    {
        Vector3 corner = Vector3.CopySign(core, direction);
        if (radius == 0)
            return corner;

        // The tests ask with very short directions, which Normalized would take for zero.
        Vector3 padding = flatEnds ? direction.Flat : direction;
        return padding.Length() is > 1e-18f and var length ? corner + padding * (radius / length) : corner;
    }
}
