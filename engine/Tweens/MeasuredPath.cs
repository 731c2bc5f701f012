/*
 * Samples the line or curve once, in the constructor, at ten steps a stretch, and keeps the
 * running length at each sample. At searches that table for the wanted distance, and AtStep turns
 * the fractional step into a place. Between samples distance is taken to grow evenly, so the pace
 * along a curve is approximate.
 */
namespace Haulworks.Engine;

/// <summary>A line through points that can be walked by distance.</summary>
internal sealed class MeasuredPath
{
    private const int StepsPerStretch = 10;

    private readonly Vector3[] points;
    private readonly PathShape shape;
    private readonly float[] distances;

    public MeasuredPath(Vector3[] points, PathShape shape)
    {
        this.points = points;
        this.shape = shape;
        // Three points make 2 stretches and 21 entries; entry 0 stays 0.
        distances = new float[(points.Length - 1) * StepsPerStretch + 1];
        for (int step = 1; step < distances.Length; step++)
            distances[step] = distances[step - 1] + Vector3.Distance(AtStep(step - 1), AtStep(step));
    }

    public float ShareAtPoint(int index) => Maths.InverseLerp(0, distances[^1], distances[index * StepsPerStretch]);

    /// <summary>The place at a share of the whole length.</summary>
    public Vector3 At(float share)
    {
        if (share >= 1)
            return points[^1];
        float distance = share * distances[^1];
        int found = Array.BinarySearch(distances, distance);
        if (found >= 0)
            return AtStep(found);
        // A miss gives the complement of the first larger entry's index, so this is the sample
        // just below.
        int before = ~found - 1;
        return AtStep(before + Maths.InverseLerp(distances[before], distances[before + 1], distance));
    }

    private Vector3 AtStep(float step)
    {
        int stretch = (int)(step / StepsPerStretch);
        float t = step / StepsPerStretch - stretch;
        (Vector3 from, Vector3 to) = (Point(stretch), Point(stretch + 1));

        // A curve between two equal points would be a small loop.
        if (shape == PathShape.Linear || Vector3.Distance(from, to) < 1e-3f)
            return Vector3.Lerp(from, to, t);

        Vector3 leaving = (to - Point(stretch - 1)) / 2;
        Vector3 arriving = (Point(stretch + 2) - from) / 2;
        Vector3 span = to - from;
        return from + t * (leaving + t * (3 * span - 2 * leaving - arriving + t * (leaving + arriving - 2 * span)));
    }

    /// <summary>
    /// Repeats the end points, since the outer stretches lack a neighbour for their slopes and the
    /// last sample a following point.
    /// </summary>
    private Vector3 Point(int index) => points[Math.Clamp(index, 0, points.Length - 1)];
}
