/*
 * Answers the solver's geometric queries from one convex volume, which SolverBody keeps in line
 * with the collider.
 */
using System.Runtime.CompilerServices;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Haulworks.Engine;

/// <summary>A solid collider as the solver sees it: relative to its body's centre of mass.</summary>
internal sealed class SolverShape(Collider collider) : RigidBodyShape
{
    /// <summary>
    /// Once this is rewritten, the solver's tree holds an outdated box until SolverBody.Place
    /// updates it.
    /// </summary>
    public Convex Local;

    public Collider Collider => collider;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override void SupportMap(in JVector direction, out JVector result) =>
        Local.SupportMap(direction, out result);

    public override void GetCenter(out JVector point) => point = Local.Center;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        // The position given is the centre of mass, about which Local is laid out.
        Bounds bounds = Local.From(new(position, orientation)).Bounds;
        box = new(bounds.Min, bounds.Max);
    }
}
