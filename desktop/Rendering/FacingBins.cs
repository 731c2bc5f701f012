namespace Haulworks.Desktop;

/// <summary>
/// A mesh's triangles in the order of the way that they face: in bins, each of whose faces lie within a narrow cone of
/// directions. A bin that faces away from the eye wherever it lies can be left out of the draw; software OpenGL would
/// transform and clip each of its triangles only to cull it.
/// </summary>
public sealed class FacingBins
{
    /// <summary>Fewer are not worth the sorting.</summary>
    public const int FewestTriangles = 48;

    // Each of the six axes, split by the signs of the two others. Faces without area go in a bin that is always drawn.
    private const int Directions = 24;

    private readonly Bin[] bins;

    private FacingBins(int[] indices, Bin[] bins) => (Indices, this.bins) = (indices, bins);

    /// <summary>The mesh's corners, three to a triangle, bin after bin.</summary>
    public int[] Indices { get; }

    public static FacingBins Of(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        int triangles = indices.Length / 3;
        var binOf = new int[triangles];
        var normals = new Vector3[triangles];
        var counts = new int[Directions + 1];
        for (int t = 0; t < triangles; t++)
        {
            Vector3 a = vertices[indices[3 * t]].Position;
            Vector3 normal = Vector3.Cross(
                vertices[indices[3 * t + 1]].Position - a,
                vertices[indices[3 * t + 2]].Position - a
            );
            float length = normal.Length();
            normals[t] = length > 1e-12f ? normal / length : default;
            binOf[t] = length > 1e-12f ? Direction(normals[t]) : Directions;
            counts[binOf[t]]++;
        }

        var starts = new int[Directions + 2];
        for (int b = 0; b <= Directions; b++)
            starts[b + 1] = starts[b] + counts[b];
        var placed = (int[])starts.Clone();
        var sorted = new int[indices.Length];
        var sums = new Vector3[Directions];
        var boxes = new Bounds?[Directions];
        for (int t = 0; t < triangles; t++)
        {
            int bin = binOf[t];
            int at = 3 * placed[bin]++;
            for (int corner = 0; corner < 3; corner++)
                sorted[at + corner] = indices[3 * t + corner];
            if (bin == Directions)
                continue;
            sums[bin] += normals[t];
            for (int corner = 0; corner < 3; corner++)
            {
                Vector3 point = vertices[indices[3 * t + corner]].Position;
                boxes[bin] = boxes[bin]?.Including(point) ?? new(point, point);
            }
        }

        var bins = new Bin[Directions + 1];
        for (int b = 0; b < Directions; b++)
        {
            if (counts[b] == 0)
                continue;
            Vector3 axis = sums[b].Normalized;
            float widest = 1;
            for (int t = 0; t < triangles; t++)
                if (binOf[t] == b)
                    widest = MathF.Min(widest, Vector3.Dot(normals[t], axis));
            float sine = widest > 0 ? MathF.Sqrt(1 - widest * widest) : -1;
            bins[b] = new(starts[b], counts[b], axis, sine, boxes[b]!.Value);
        }
        bins[Directions] = new(starts[Directions], counts[Directions], default, Sine: -1, default);
        return new(sorted, bins);
    }

    /// <summary>
    /// Lists, as ranges of triangles, the bins that may face an eye at that place in the mesh's own space; or, with
    /// <paramref name="isWay"/>, along that way for an eye without perspective. Neighbouring ranges are joined.
    /// </summary>
    /// <returns>How many ranges it wrote.</returns>
    public int Facing(Vector3 eye, bool isWay, Span<(int First, int Count)> ranges)
    {
        int written = 0;
        foreach (Bin bin in bins)
        {
            if (bin.Count == 0 || bin.FacesAway(eye, isWay))
                continue;
            if (written > 0 && ranges[written - 1].First + ranges[written - 1].Count == bin.First)
                ranges[written - 1].Count += bin.Count;
            else
                ranges[written++] = (bin.First, bin.Count);
        }
        return written;
    }

    /// <summary>The most ranges that <see cref="Facing"/> can write.</summary>
    public static int MostRanges => Directions + 1;

    private static int Direction(Vector3 normal)
    {
        Vector3 size = Vector3.Abs(normal);
        int axis =
            size.X >= size.Y && size.X >= size.Z ? 0
            : size.Y >= size.Z ? 1
            : 2;
        float along = axis switch
        {
            0 => normal.X,
            1 => normal.Y,
            _ => normal.Z,
        };
        (float first, float second) = axis switch
        {
            0 => (normal.Y, normal.Z),
            1 => (normal.Z, normal.X),
            _ => (normal.X, normal.Y),
        };
        return 8 * axis + (along < 0 ? 4 : 0) + (first < 0 ? 2 : 0) + (second < 0 ? 1 : 0);
    }

    /// <param name="Sine">Of the widest angle between a face and the axis; -1 for a bin that is always drawn.</param>
    private readonly record struct Bin(int First, int Count, Vector3 Axis, float Sine, Bounds Box)
    {
        // Against rounding, which must never cull a face that shows.
        private const float Margin = 1e-3f;

        /// <summary>
        /// Whether every face of the bin turns away from the eye: the way from any of its points to the eye makes an
        /// angle with the axis of at least a right angle more than the widest face does.
        /// </summary>
        public bool FacesAway(Vector3 eye, bool isWay)
        {
            if (Sine < 0)
                return false;
            if (isWay)
                return Vector3.Dot(eye.Normalized, Axis) < -Sine - Margin;

            // Of the box's corners, the one furthest against the axis lies the least behind the faces' backs, and the
            // furthest from the eye lets the angle grow the least.
            Vector3 hindmost = new(
                Axis.X > 0 ? Box.Min.X : Box.Max.X,
                Axis.Y > 0 ? Box.Min.Y : Box.Max.Y,
                Axis.Z > 0 ? Box.Min.Z : Box.Max.Z
            );
            Vector3 farthest = Vector3.Max(Vector3.Abs(eye - Box.Min), Vector3.Abs(eye - Box.Max));
            return Vector3.Dot(eye - hindmost, Axis) < -(Sine + Margin) * farthest.Length();
        }
    }
}
