using Jitter2.Dynamics;

namespace Haulworks.Engine;

/// <summary>
/// Keeps a body that a script drives out of whatever it cannot shove: scenery, kinematic bodies, bodies at least as
/// heavy, and light ones that are pressed against such things.
/// </summary>
internal static class Steering
{
    // Short enough that the way out of a wall is always the way back.
    private const float Pace = 0.25f;
    private const float Touching = 0.005f;
    private const float Wedged = 0.05f;
    private const int MostPushes = 6;
    private const int LongestJam = 3;

    // The cosine within which two directions count as the same.
    private const float Aligned = 0.8f;

    private static readonly List<(Convex Local, Collider Obstacle)> Encounters = [];

    /// <summary>Where the body ends up on its way to the goal, at which its transform stands.</summary>
    /// <param name="level">Keeps its height: floors and ceilings do not count, and slopes push it only sideways.</param>
    public static Vector3 Slide(RigidBody body, Pose start, Pose goal, bool level)
    {
        Vector3 way = goal.Position - start.Position;
        GatherEncounters(body, goal, reach: way.Length() + 1);
        if (Encounters.Count == 0)
            return goal.Position;

        int paces = Math.Max(1, (int)MathF.Ceiling(way.Length() / Pace));
        Vector3 position = start.Position;
        for (int pace = 1; pace <= paces; pace++)
        {
            Quaternion rotation = Pose.Lerp(start, goal, (float)pace / paces).Rotation;
            (Vector3 ahead, float stuck) = PushOut(body, new(position + way / paces, rotation), level);

            // A gap that is too narrow has no way out on either side: it may be left, but not entered further.
            if (
                stuck > Wedged
                && PushOut(body, new(position, rotation), level) is var here
                && here.Depth < stuck - Touching
            )
                ahead = here.Position;
            position = ahead;
        }
        Encounters.Clear();

        float mostPushBack = way.Length() + 2 * body.MaxDepenetrationSpeed * Time.PhysicsStep;
        return goal.Position + Maths.ClampLength(position - goal.Position, mostPushBack);
    }

    private static void GatherEncounters(RigidBody body, Pose goal, float reach)
    {
        for (int i = 0; i < body.Motion.Solids.Count; i++)
        {
            Collider solid = body.Motion.Solids[i];
            var around = Bounds.Around(solid.Bounds.Center, solid.Bounds.Size + new Vector3(2 * reach));
            foreach (Collider other in ColliderIndex.Within(around, Physics.LayersMetBy(solid.Object.Layer)))
            {
                if (!other.IsTrigger && ContactRules.Collide(solid, other))
                    Encounters.Add((solid.Volume.RelativeTo(goal), other));
            }
        }
    }

    /// <summary>The nearest free position, and the overlap that is left if none was found.</summary>
    private static (Vector3 Position, float Depth) PushOut(RigidBody body, Pose pose, bool level)
    {
        Vector3 overlap = Vector3.Zero;
        for (int push = 0; push < MostPushes; push++)
        {
            overlap = DeepestOverlap(body, pose, level);
            if (overlap == Vector3.Zero)
                break;
            pose = pose with { Position = pose.Position - overlap };
        }
        return (pose.Position, overlap.Length());
    }

    // Taking the deepest first keeps the body from catching on the seams of a wall made of blocks.
    private static Vector3 DeepestOverlap(RigidBody body, Pose pose, bool level)
    {
        (Vector3 deepest, float most) = (Vector3.Zero, Touching);
        foreach ((Convex local, Collider obstacle) in Encounters)
        {
            if (!local.From(pose).Penetrates(obstacle.Volume, out Vector3 inward, out float depth) || depth <= most)
                continue;
            if (level && MathF.Abs(inward.Y) > Aligned || !Resists(obstacle.Owner, body, inward, LongestJam))
                continue;
            (deepest, most) = ((level ? inward.Flat / inward.Flat.LengthSquared() : inward) * depth, depth);
        }
        return deepest;
    }

    private static bool Resists(RigidBody? obstacle, RigidBody pusher, Vector3 push, int linksLeft)
    {
        if (obstacle is null || obstacle.IsImmovable || obstacle.Mass >= pusher.Mass)
            return true;
        if (linksLeft == 0 || obstacle.Motion.Twin is not { } twin)
            return false;

        foreach (Arbiter contact in twin.Contacts)
        {
            if (!Collisions.Strongest(contact.Handle.Data, out ContactData.Contact point))
                continue;

            bool isFirst = contact.Body1 == twin;
            ArbiterKey key = contact.Handle.Data.Key;
            RigidBody? behind = Solver.Shapes[isFirst ? key.Key2 : key.Key1].Collider.Owner;
            bool isInTheWay = Vector3.Dot(point.Normal, isFirst ? push : -push) > Aligned;
            if (isInTheWay && behind?.Carrier != pusher.Carrier && Resists(behind, pusher, push, linksLeft - 1))
                return true;
        }
        return false;
    }
}
