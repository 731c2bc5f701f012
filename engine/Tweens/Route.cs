namespace Haulworks.Engine;

public enum PathShape
{
    /// <summary>Straight from point to point.</summary>
    Linear,

    /// <summary>A smooth curve through every point.</summary>
    CatmullRom,
}

public enum PathFacing
{
    /// <summary>The traveller is not turned.</summary>
    Unchanged,

    /// <summary>The traveller turns and pitches to face ahead, and never rolls.</summary>
    Ahead,
}

/// <summary>The way that a path tween takes, at an even pace before its ease.</summary>
public sealed record Route(IReadOnlyList<Vector3> Points, PathShape Shape = PathShape.Linear)
{
    private const float ShortestLookAhead = 0.001f;

    public PathFacing Facing { get; init; }

    /// <summary>How far on the traveller looks, as a share of the whole way: 0 is along the path, 1 at its end.</summary>
    public float LookAhead { get; init; }

    /// <summary>Called with the index of each of <see cref="Points"/> as it is reached.</summary>
    public Action<int>? PointReached { get; init; }

    internal ValueTween Start(Transform traveller, bool local, float seconds)
    {
        Vector3[] points = [.. Points];
        return new(traveller, seconds, Begin);

        Action<float> Begin()
        {
            var path = new MeasuredPath([local ? traveller.LocalPosition : traveller.Position, .. points], Shape);
            int reached = 0;
            return share =>
            {
                Place(traveller, local, path, Maths.Clamp01(share));
                while (reached < points.Length && path.ShareAtPoint(reached + 1) <= share)
                {
                    PointReached?.Invoke(reached);
                    reached++;
                }
            };
        }
    }

    private void Place(Transform traveller, bool local, MeasuredPath path, float share)
    {
        if (local)
            traveller.LocalPosition = path.At(share);
        else
            traveller.Position = path.At(share);

        // At the very end there is nothing ahead, so the last stretch gives the heading.
        float from = MathF.Min(share, 1 - ShortestLookAhead);
        Vector3 ahead = (path.At(from + MathF.Max(LookAhead, ShortestLookAhead)) - path.At(from)).Normalized;
        if (Facing == PathFacing.Unchanged || ahead == Vector3.Zero)
            return;
        if (local)
            traveller.LocalRotation = Quaternion.LookRotation(ahead);
        else
            traveller.Rotation = Quaternion.LookRotation(ahead);
    }
}
