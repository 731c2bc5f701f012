namespace Haulworks.Engine;

/// <summary>
/// Walks its object over a <see cref="WalkableArea"/> by the shortest way, after each frame's callbacks. A script may
/// move the object at any time: the agent goes on to its destination from there.
/// </summary>
public sealed class NavAgent : Component
{
    private const float Patience = 4;

    private static readonly Roster<NavAgent> Running = new();

    /// <summary>The corners still ahead, the next one last.</summary>
    private readonly List<Vector2> way = [];
    private Vector2 standsAt;
    private float pace;
    private float secondsDodging;

    public required WalkableArea Area { get; init; }
    public float Speed { get; set; } = 6;
    public float Acceleration { get; set; } = 30;

    /// <summary>How fast it turns to face its way, in degrees a second; 0 leaves the rotation alone.</summary>
    public float AngularSpeed { get; set; } = 360;

    /// <summary>How far before its destination it stops.</summary>
    public float StoppingDistance { get; set; }

    /// <summary>How far above the ground it holds its object.</summary>
    public float BaseOffset { get; set; }

    /// <summary>The walker's height. Nothing overhangs the ground, so it does not change the way.</summary>
    public float Height { get; set; } = 2;

    /// <summary>Whether it steps round <see cref="NavObstacle"/>s, which its way knows nothing of.</summary>
    public bool Dodges { get; init; }

    /// <summary>While true it stands still and keeps its way. A new destination releases it.</summary>
    public bool IsHalted { get; set; }

    /// <summary>True while it runs: a running agent always stands on its area.</summary>
    public bool IsOnGround => IsActiveAndEnabled;

    /// <summary>Reads back as the nearest point that it can reach, or as its own place when it has no way.</summary>
    public Vector3 Destination
    {
        get => (way.Count > 0 ? way[0] : Transform.Position.XZ).AtHeight(BaseOffset);
        set
        {
            (IsHalted, secondsDodging) = (false, 0);
            standsAt = Area.FindWay(Transform.Position.XZ, value.XZ, way);
        }
    }

    /// <summary>The length of the way still ahead; 0 without one.</summary>
    public float RemainingDistance
    {
        get
        {
            float distance = 0;
            for (int i = 0; i < way.Count; i++)
                distance += Vector2.Distance(way[i], i + 1 < way.Count ? way[i + 1] : Transform.Position.XZ);
            return distance;
        }
    }

    /// <summary>Puts it on the walkable point nearest to <paramref name="position"/>, without a way.</summary>
    public void Warp(Vector3 position)
    {
        ClearWay();
        Transform.Position = Area.Nearest(position) with { Y = BaseOffset };
    }

    public void ClearWay()
    {
        way.Clear();
        pace = 0;
    }

    internal static void MoveAll() => Running.Call(static agent => agent.Move());

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable()
    {
        Running.Remove(this);
        ClearWay();
    }

    private void Move()
    {
        if (way.Count == 0 || IsHalted)
        {
            pace = 0;
            return;
        }
        if (Vector2.Distance(Transform.Position.XZ, standsAt) > 1e-3f)
            standsAt = Area.FindWay(Transform.Position.XZ, way[0], way);

        Vector2 before = standsAt;
        float toGo = MathF.Max(0, RemainingDistance - StoppingDistance);
        float brakingPace = MathF.Sqrt(2 * Acceleration * toGo);
        pace = MathF.Min(Maths.MoveTowards(pace, Speed, Acceleration * Time.Delta), brakingPace);
        Advance(MathF.Min(pace * Time.Delta, toGo));
        if (Dodges)
            Dodge(before);
        Transform.Position = standsAt.AtHeight(BaseOffset);

        if (AngularSpeed > 0 && (standsAt - before).AtHeight(0) is var heading && heading.LengthSquared() > 1e-6f)
            Transform.Rotation = Maths.RotateTowards(
                Transform.Rotation,
                Quaternion.LookRotation(heading),
                AngularSpeed * Time.Delta
            );
    }

    private void Dodge(Vector2 before)
    {
        Vector2 aside = NavObstacle.Sidestep(before, standsAt, way[0]);
        secondsDodging =
            aside == standsAt ? MathF.Max(0, secondsDodging - Time.Delta / 4) : secondsDodging + Time.Delta;

        // Hemmed in, it squeezes straight through rather than pace to and fro for ever.
        if (aside != standsAt && secondsDodging < Patience)
            standsAt = Area.FindWay(aside, way[0], way);
    }

    private void Advance(float distance)
    {
        while (way.Count > 1 && Vector2.Distance(standsAt, way[^1]) is var toCorner && toCorner <= distance)
        {
            (standsAt, distance) = (way[^1], distance - toCorner);
            way.RemoveAt(way.Count - 1);
        }
        standsAt = Maths.MoveTowards(standsAt.AtHeight(0), way[^1].AtHeight(0), distance).XZ;
    }
}
