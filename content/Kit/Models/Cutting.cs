namespace Haulworks.Content;

/// <summary>Saws models apart, so that the pieces of a broken thing look like that thing.</summary>
public static class Cutting
{
    /// <summary>
    /// A new model of the opaque parts behind a plane, with the cut closed by a face of the given finish. That face
    /// spans the whole cut, so the model should be solid and roughly convex.
    /// </summary>
    public static Model Behind(this Model whole, Plane plane, Finish inside)
    {
        var piece = new Model();
        return piece.Part(() => Cut(piece.IsMakingPlain ? whole.PlainOrWhole : whole.Mesh, piece, plane, inside));
    }

    private static void Cut(Mesh from, Model piece, Plane plane, Finish inside)
    {
        Mesh into = piece.Opaque;
        List<Vector3> rim = [];
        for (int i = 0; i < from.Indices.Length; i += 3)
        {
            int first = into.Vertices.Length;
            for (int corner = 0; corner < 3; corner++)
            {
                Vertex here = from.Vertices[from.Indices[i + corner]];
                Vertex next = from.Vertices[from.Indices[i + (corner + 1) % 3]];
                (float a, float b) = (
                    Plane.DotCoordinate(plane, here.Position),
                    Plane.DotCoordinate(plane, next.Position)
                );
                if (a <= 0)
                    into.AddVertex(here);
                if (a <= 0 == b <= 0)
                    continue;

                Vertex crossing = Between(here, next, a / (a - b));
                into.AddVertex(crossing);
                rim.Add(crossing.Position);
            }
            for (int last = first + 2; last < into.Vertices.Length; last++)
                into.AddTriangle(first, last - 1, last);
        }

        Quaternion facing = Quaternion.FromTo(Vector3.Up, plane.Normal);
        piece
            .Begin(inside, at: -plane.D * plane.Normal, facing.EulerAngles)
            .Faces(
                [Hull(rim.Select(point => (facing.Inverted * point).XZ))],
                corner => new(corner.AtHeight(0), Vector3.Up)
            );
    }

    /// <summary>
    /// A new model without the opaque triangles that no camera above it can ever see: those that face straight down,
    /// for a thing that stands on something, and those wholly inside a box that another part fills.
    /// </summary>
    public static Model SeenFromAbove(this Model whole, Bounds buried)
    {
        var seen = new Model();
        Mesh from = whole.Mesh;
        Dictionary<int, int> kept = [];
        for (int i = 0; i < from.Indices.Length; i += 3)
        {
            (int a, int b, int c) = (from.Indices[i], from.Indices[i + 1], from.Indices[i + 2]);
            (Vector3 pa, Vector3 pb, Vector3 pc) = (
                from.Vertices[a].Position,
                from.Vertices[b].Position,
                from.Vertices[c].Position
            );
            if (
                Vector3.Cross(pb - pa, pc - pa).Normalized.Y < -0.999f
                || buried.Contains(pa) && buried.Contains(pb) && buried.Contains(pc)
            )
                continue;
            seen.Mesh.AddTriangle(Kept(a), Kept(b), Kept(c));
        }
        seen.GlassMesh.Append(whole.GlassMesh, Matrix4x4.Identity);
        return seen;

        int Kept(int vertex)
        {
            if (!kept.TryGetValue(vertex, out int index))
                kept[vertex] = index = seen.Mesh.AddVertex(from.Vertices[vertex]);
            return index;
        }
    }

    private static Vertex Between(Vertex a, Vertex b, float t) =>
        a with
        {
            Position = Vector3.Lerp(a.Position, b.Position, t),
            Normal = Vector3.Lerp(a.Normal, b.Normal, t).Normalized,
        };

    /// <summary>The outline that a rubber band would take round the points, without its slightest bends.</summary>
    private static Vector2[] Hull(IEnumerable<Vector2> points)
    {
        static IEnumerable<Vector2> Half(IEnumerable<Vector2> sorted)
        {
            List<Vector2> chain = [];
            foreach (Vector2 point in sorted)
            {
                while (chain is [.., var a, var b] && Vector2.Cross(b - a, point - a) < 2e-3f)
                    chain.RemoveAt(chain.Count - 1);
                chain.Add(point);
            }
            return chain.SkipLast(1);
        }

        List<Vector2> leftToRight = [.. points.OrderBy(point => point.X).ThenBy(point => point.Y)];
        return [.. Half(leftToRight), .. Half(Enumerable.Reverse(leftToRight))];
    }
}
