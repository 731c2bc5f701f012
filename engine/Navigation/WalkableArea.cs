namespace Haulworks.Engine;

/// <summary>The level ground on which agents move. A scene has one for each size of walker.</summary>
/// <param name="ground">In world (x, z), at height 0, already shrunk by the walkers' radius.</param>
public sealed class WalkableArea(Region ground)
{
    private readonly Island[] islands = [.. ground.Islands.Select(island => new Island(island))];
    private readonly PathFinder pathFinder = new();

    /// <summary>The walkable point nearest to <paramref name="point"/>.</summary>
    public Vector3 Nearest(Vector3 point) => Locate(point.XZ).Point.AtHeight(0);

    /// <summary>The nearest walkable point, if it lies within the radius; heights count too.</summary>
    public bool TryNearest(Vector3 point, float radius, out Vector3 nearest)
    {
        nearest = Nearest(point);
        return Vector3.Distance(point, nearest) <= radius;
    }

    /// <summary>
    /// Writes the shortest way, last corner first, to the reachable point nearest to <paramref name="to"/>.
    /// Returns the walkable point from which it starts.
    /// </summary>
    internal Vector2 FindWay(Vector2 from, Vector2 to, List<Vector2> way)
    {
        (Island island, Vector2 start) = Locate(from);
        pathFinder.Find(island, start, island.Nearest(to), way);
        return start;
    }

    private (Island Island, Vector2 Point) Locate(Vector2 point)
    {
        (Island Island, Vector2 Point) best = (islands[0], islands[0].Nearest(point));
        for (int i = 1; i < islands.Length && best.Point != point; i++)
            if (
                islands[i].Nearest(point) is var other
                && Vector2.Distance(other, point) < Vector2.Distance(best.Point, point)
            )
                best = (islands[i], other);
        return best;
    }
}
