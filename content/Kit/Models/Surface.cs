namespace Haulworks.Content;

/// <summary>A point on a part's skin, with the direction that the skin faces there.</summary>
internal readonly record struct SkinPoint(Vector3 Position, Vector3 Normal);

/// <summary>
/// Writes one part's skin into a mesh. Triangles are wound to agree with their normals, so no shape has to mind the
/// order of its corners, nor whether it has been mirrored.
/// </summary>
internal readonly struct Surface(Mesh mesh, Finish finish, Matrix4x4 pose)
{
    public static void AddFacingOut(Mesh mesh, int a, int b, int c)
    {
        ReadOnlySpan<Vertex> corners = mesh.Vertices;
        Vector3 facing = Vector3.Cross(
            corners[b].Position - corners[a].Position,
            corners[c].Position - corners[a].Position
        );
        if (facing.LengthSquared() < 1e-12f)
            return;

        if (Vector3.Dot(facing, corners[a].Normal + corners[b].Normal + corners[c].Normal) >= 0)
            mesh.AddTriangle(a, b, c);
        else
            mesh.AddTriangle(a, c, b);
    }

    /// <summary>Stretches skin over a row of closed rings that all have the same number of points.</summary>
    public void Rings(int rings, int points, Func<int, int, SkinPoint> pointAt)
    {
        int first = mesh.Vertices.Length;
        for (int ring = 0; ring < rings; ring++)
        for (int point = 0; point < points; point++)
            Add(pointAt(ring, point));

        for (int ring = 0; ring < rings - 1; ring++)
        for (int point = 0; point < points; point++)
        {
            int here = first + ring * points + point;
            int next = first + ring * points + (point + 1) % points;
            AddFacingOut(mesh, here, next, next + points);
            AddFacingOut(mesh, here, next + points, here + points);
        }
    }

    /// <summary>Fills flat convex faces, given as outlines in plan, whose shared corners become one vertex.</summary>
    public void Faces(IEnumerable<Vector2[]> faces, Func<Vector2, SkinPoint> lift)
    {
        Dictionary<Vector2, int> added = [];
        foreach (Vector2[] face in faces)
        {
            foreach (Vector2 corner in face)
                if (!added.ContainsKey(corner))
                    added[corner] = Add(lift(corner));
            for (int i = 2; i < face.Length; i++)
                AddFacingOut(mesh, added[face[0]], added[face[i - 1]], added[face[i]]);
        }
    }

    private int Add(SkinPoint point) =>
        mesh.AddVertex(
            new(
                Vector3.Transform(point.Position, pose),
                Vector3.TransformNormal(point.Normal, pose).Normalized,
                finish.Color,
                Finish: finish.OnVertex
            )
        );
}
