using System.Runtime.InteropServices;

namespace Haulworks.Engine;

/// <summary>A mesh's corner. It carries its own colour and finish, so that a whole model is one draw call.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(
    Vector3 Position,
    Vector3 Normal,
    ByteColor Color,
    Vector2 Uv = default,
    VertexFinish Finish = default
);

/// <summary>How a lit surface answers the light and its material's values, each from 0 to 255.</summary>
/// <param name="Gloss">The strength of the sun's highlight.</param>
/// <param name="Glow">How far it shines by itself, whatever the light.</param>
/// <param name="Paintable">How far "_Tint" replaces its colour.</param>
/// <param name="Soilable">How far "_Alpha" covers it with dirt.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct VertexFinish(byte Gloss, byte Glow, byte Paintable, byte Soilable);

/// <summary>
/// Triangles. A triangle a, b, c faces the way of <c>Cross(b - a, c - a)</c>, which is clockwise seen from its front.
/// The host keeps a copy on the graphics card and renews it when <see cref="Version"/> changes.
/// </summary>
public sealed class Mesh
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private (Mesh Mesh, float Error, int Version)? plainer;

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);
    public Bounds Bounds { get; private set; }
    public int Version { get; private set; }

    /// <summary>
    /// Gives the mesh a plainer one, with fewer triangles, that departs from it by no more than the error, in the mesh's
    /// own units. A camera shows that one instead wherever the difference would stay under a pixel. A change to this
    /// mesh afterwards drops it.
    /// </summary>
    public void SetPlainer(Mesh plainer, float error) => this.plainer = (plainer, error, Version);

    /// <summary>The plainer mesh, if it departs from this one by no more than the error allowed.</summary>
    internal Mesh? PlainerWithin(float allowed) =>
        plainer is { } p && p.Version == Version && p.Error <= allowed ? p.Mesh : null;

    /// <summary>Whether the straight line between two points, in the mesh's own space, passes through a triangle.</summary>
    public bool Crosses(Vector3 from, Vector3 to)
    {
        if (!Bounds.Meets(from, to))
            return false;
        ReadOnlySpan<Vertex> corners = Vertices;
        ReadOnlySpan<int> triangles = Indices;
        Vector3 way = to - from;
        for (int i = 0; i + 2 < triangles.Length; i += 3)
        {
            Vector3 a = corners[triangles[i]].Position;
            Vector3 ab = corners[triangles[i + 1]].Position - a;
            Vector3 ac = corners[triangles[i + 2]].Position - a;
            Vector3 across = Vector3.Cross(way, ac);
            float facing = Vector3.Dot(ab, across);
            if (MathF.Abs(facing) < 1e-9f)
                continue;
            Vector3 start = from - a;
            float u = Vector3.Dot(start, across) / facing;
            if (u is < 0 or > 1)
                continue;
            Vector3 up = Vector3.Cross(start, ab);
            float v = Vector3.Dot(way, up) / facing;
            if (v < 0 || u + v > 1)
                continue;
            float along = Vector3.Dot(ac, up) / facing;
            if (along is >= 0 and <= 1)
                return true;
        }
        return false;
    }

    /// <summary>Empties the mesh and keeps its memory, for one that is rebuilt every frame.</summary>
    public void Clear()
    {
        vertices.Clear();
        indices.Clear();
        Bounds = default;
        Version++;
    }

    /// <summary>Makes room for so many more corners and triangles, so that a large mesh grows once.</summary>
    public void Reserve(int moreVertices, int moreTriangles)
    {
        vertices.EnsureCapacity(vertices.Count + moreVertices);
        indices.EnsureCapacity(indices.Count + 3 * moreTriangles);
    }

    /// <summary>Adds a corner and returns its index.</summary>
    public int AddVertex(in Vertex vertex)
    {
        Bounds = vertices.Count == 0 ? new(vertex.Position, vertex.Position) : Bounds.Including(vertex.Position);
        vertices.Add(vertex);
        Version++;
        return vertices.Count - 1;
    }

    public void AddTriangle(int a, int b, int c)
    {
        indices.AddRange(a, b, c);
        Version++;
    }

    /// <summary>Adds a transformed copy of another mesh, which stays right side out even when it is mirrored.</summary>
    public void Append(Mesh other, in Matrix4x4 pose)
    {
        Matrix4x4.Invert(pose, out Matrix4x4 inverse);
        var normalPose = Matrix4x4.Transpose(inverse);
        int first = vertices.Count;
        Reserve(other.vertices.Count, other.indices.Count / 3);
        foreach (Vertex vertex in other.Vertices)
            AddVertex(
                vertex with
                {
                    Position = Vector3.Transform(vertex.Position, pose),
                    Normal = Vector3.TransformNormal(vertex.Normal, normalPose).Normalized,
                }
            );

        (int second, int third) = pose.GetDeterminant() < 0 ? (2, 1) : (1, 2);
        ReadOnlySpan<int> corners = other.Indices;
        for (int i = 0; i < corners.Length; i += 3)
            AddTriangle(first + corners[i], first + corners[i + second], first + corners[i + third]);
    }

    /// <summary>Adds four corners, given clockwise, as two triangles.</summary>
    public void AddQuad(in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        int first = AddVertex(a);
        AddTriangle(first, AddVertex(b), AddVertex(c));
        AddTriangle(first, first + 2, AddVertex(d));
    }
}
