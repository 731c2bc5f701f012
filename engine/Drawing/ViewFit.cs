namespace Haulworks.Engine;

/// <summary>
/// Slides a view across its own plane, as little as it can, so that boxes in the world lie whole inside one of several
/// parts of the screen. The boxes come in order of need: each is kept whole only as far as those before it allow, and
/// one that cannot be is brought as close as they allow. The part that keeps the most of them wins; of those, the one
/// that comes closest to the first box that it cannot keep, and then the one that needs the shortest slide.
/// </summary>
internal static class ViewFit
{
    /// <param name="look">The point that the view looks at, from <paramref name="distance"/> behind it.</param>
    /// <param name="lens">Half the width and height that the view sees at a distance of 1.</param>
    /// <param name="parts">Parts of the screen, in pixels.</param>
    public static Vector3 Slide(
        Vector3 look,
        Quaternion rotation,
        float distance,
        Vector2 lens,
        ReadOnlySpan<Rect> parts,
        ReadOnlySpan<Bounds> boxes
    )
    {
        var axes = new Axes(rotation * Vector3.Right, rotation * Vector3.Up, rotation * Vector3.Forward);
        (int Kept, float Miss, float Length, Vector2 Slide) best = (-1, 0, 0, default);
        foreach (Rect part in parts)
        {
            // From -1 to 1 across the screen, as the view's own edges are.
            Vector2 min = part.Min / Screen.Size * 2 - Vector2.One,
                max = part.Max / Screen.Size * 2 - Vector2.One;
            (Allowed across, Allowed upward) = (Allowed.Any, Allowed.Any);
            (int kept, float miss) = (0, 0f);
            foreach (Bounds box in boxes)
            {
                (Allowed needAcross, Allowed needUpward) = Needs(box, look, distance, axes, lens, min, max);
                (across, float missAcross) = across.Toward(needAcross);
                (upward, float missUpward) = upward.Toward(needUpward);
                if (miss > 0)
                    continue;
                miss = missAcross + missUpward;
                if (miss == 0)
                    kept++;
            }
            var slide = new Vector2(across.Nearest(0), upward.Nearest(0));
            if (
                best.Kept < 0
                || kept > best.Kept
                || kept == best.Kept && (miss < best.Miss || miss == best.Miss && slide.LengthSquared() < best.Length)
            )
                best = (kept, miss, slide.LengthSquared(), slide);
        }
        return axes.Right * best.Slide.X + axes.Up * best.Slide.Y;
    }

    /// <summary>The slides along the view's right and up that keep every corner of a box inside a part.</summary>
    private static (Allowed Across, Allowed Upward) Needs(
        Bounds box,
        Vector3 look,
        float distance,
        in Axes axes,
        Vector2 lens,
        Vector2 min,
        Vector2 max
    )
    {
        (Allowed across, Allowed upward) = (Allowed.Any, Allowed.Any);
        for (int corner = 0; corner < Bounds.CornerCount; corner++)
        {
            Vector3 way = box.Corner(corner) - look;
            // A corner behind the eye cannot be brought in by sliding; it is held just in front.
            float depth = MathF.Max(Vector3.Dot(way, axes.Forward) + distance, distance / 100);
            Vector2 half = lens * depth;
            float x = Vector3.Dot(way, axes.Right),
                y = Vector3.Dot(way, axes.Up);
            across = across.And(new(x - max.X * half.X, x - min.X * half.X));
            upward = upward.And(new(y - max.Y * half.Y, y - min.Y * half.Y));
        }
        return (across, upward);
    }

    private readonly record struct Axes(Vector3 Right, Vector3 Up, Vector3 Forward);

    /// <summary>The slides along one axis that are allowed; none where <see cref="Low"/> exceeds <see cref="High"/>.</summary>
    private readonly record struct Allowed(float Low, float High)
    {
        public static Allowed Any => new(float.NegativeInfinity, float.PositiveInfinity);

        private bool IsEmpty => Low > High;

        public Allowed And(Allowed other) => new(MathF.Max(Low, other.Low), MathF.Min(High, other.High));

        public float Nearest(float slide) => Math.Clamp(slide, Low, High);

        /// <summary>
        /// Narrows these slides to those that the need allows too. Where there are none, it narrows them to the one
        /// nearest to the need, or to the need's middle where that allows none, and says how far that misses.
        /// </summary>
        public (Allowed Narrowed, float Miss) Toward(Allowed need)
        {
            Allowed both = And(need);
            if (!both.IsEmpty)
                return (both, 0);
            float middle = (need.Low + need.High) / 2;
            float nearest = Nearest(
                need.IsEmpty ? middle
                : need.Low > High ? High
                : Low
            );
            float miss = need.IsEmpty
                ? (need.Low - need.High) / 2 + MathF.Abs(nearest - middle)
                : MathF.Max(need.Low - nearest, nearest - need.High);
            return (new(nearest, nearest), miss);
        }
    }
}
