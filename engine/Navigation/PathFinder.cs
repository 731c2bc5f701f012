namespace Haulworks.Engine;

/// <summary>
/// Finds the shortest way across an island: A* from corner to corner. A line of sight is tested only when its step
/// is the best one left, so an open view costs a single test.
/// </summary>
internal sealed class PathFinder
{
    private const int Start = -1;
    private const int Goal = -2;

    private readonly PriorityQueue<(int From, int To, float Distance), float> steps = new();
    private readonly Dictionary<int, int> reachedFrom = [];

    /// <summary>Writes the way's corners from the goal back, without the start. Both ends must be walkable.</summary>
    public void Find(Island island, Vector2 start, Vector2 goal, List<Vector2> way)
    {
        way.Clear();
        way.Add(goal);
        if (island.IsClear(start, goal))
            return;

        steps.Clear();
        reachedFrom.Clear();
        SetOutFrom(Start, distance: 0);
        while (steps.TryDequeue(out var step, out _))
        {
            if (reachedFrom.ContainsKey(step.To) || !island.IsClear(Place(step.From), Place(step.To)))
                continue;

            reachedFrom[step.To] = step.From;
            if (step.To == Goal)
            {
                for (int corner = step.From; corner != Start; corner = reachedFrom[corner])
                    way.Add(Place(corner));
                return;
            }
            SetOutFrom(step.To, step.Distance);
        }

        // Only a gap narrower than a hair leads there: stay put rather than walk through a wall.
        way[0] = start;

        Vector2 Place(int node) =>
            node switch
            {
                Start => start,
                Goal => goal,
                _ => island.Corners[node].At,
            };

        void SetOutFrom(int node, float distance)
        {
            Vector2 here = Place(node);
            Consider(Goal);
            for (int corner = 0; corner < island.Corners.Length; corner++)
                if (
                    island.Corners[corner].IsBrushedFrom(here)
                    && (node == Start || island.Corners[node].IsBrushedFrom(Place(corner)))
                )
                    Consider(corner);

            void Consider(int next)
            {
                float total = distance + Vector2.Distance(here, Place(next));
                steps.Enqueue((node, next, total), total + Vector2.Distance(Place(next), goal));
            }
        }
    }
}
