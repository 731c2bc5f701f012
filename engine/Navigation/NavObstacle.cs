namespace Haulworks.Engine;

/// <summary>A round thing that moves, and so cannot be cut out of a walkable area. Agents that dodge step round it.</summary>
public sealed class NavObstacle : Component
{
    private static readonly Roster<NavObstacle> Running = new();

    /// <summary>How far a walker's middle keeps from its own.</summary>
    public required float Radius { get; init; }

    /// <summary>Where a step ends once it has been turned along the first obstacle that it leads into.</summary>
    internal static Vector2 Sidestep(Vector2 from, Vector2 to, Vector2 goal)
    {
        foreach (NavObstacle obstacle in Running)
        {
            Vector2 centre = obstacle.Transform.Position.XZ;
            Vector2 outward = (from - centre).Normalized;
            bool leadsIn = Vector2.Distance(to, centre) < obstacle.Radius && Vector2.Dot(to - from, outward) < 0;
            if (!leadsIn || Vector2.Distance(goal, centre) < obstacle.Radius)
                continue;

            Vector2 along = new(-outward.Y, outward.X);
            return from + along * MathF.CopySign(Vector2.Distance(from, to), Vector2.Dot(along, to - from));
        }
        return to;
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
