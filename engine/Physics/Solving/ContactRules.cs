using System.Runtime.CompilerServices;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Haulworks.Engine;

/// <summary>Our say in the solver's contacts: which shapes meet, and whether they rebound.</summary>
internal sealed class ContactRules : IBroadPhaseFilter, INarrowPhaseFilter
{
    // Under our strong gravity, a bouncy thing that rebounded from slower touches would never come to rest.
    private const float SlowestBounce = 3;

    public static bool Collide(Collider a, Collider b) =>
        Physics.LayersMeet(a.Object.Layer, b.Object.Layer) && a.Owner?.Carrier != b.Owner?.Carrier;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void DeadenSlowBounces(Span<ContactData> contacts)
    {
        foreach (ref ContactData contact in contacts)
        {
            if (contact.Restitution == 0)
                continue;
            Vector3 closing = contact.Body1.Data.Velocity - contact.Body2.Data.Velocity;
            Deaden(ref contact.Contact0, closing);
            Deaden(ref contact.Contact1, closing);
            Deaden(ref contact.Contact2, closing);
            Deaden(ref contact.Contact3, closing);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        Collide(((SolverShape)proxyA).Collider, ((SolverShape)proxyB).Collider);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool Filter(
        RigidBodyShape shapeA,
        RigidBodyShape shapeB,
        ref JVector pointA,
        ref JVector pointB,
        ref JVector normal,
        ref float penetration
    )
    {
        (Collider a, Collider b) = (((SolverShape)shapeA).Collider, ((SolverShape)shapeB).Collider);
        a.Owner?.Motion.Burst.NoteOverlap(-normal, penetration);
        b.Owner?.Motion.Burst.NoteOverlap(normal, penetration);
        return true;
    }

    // A positive bias is the speed with which the point is to rebound.
    private static void Deaden(ref ContactData.Contact point, Vector3 closing)
    {
        if (point.Bias > 0 && Vector3.Dot(closing, point.Normal) < SlowestBounce)
            point.Bias = 0;
    }
}
