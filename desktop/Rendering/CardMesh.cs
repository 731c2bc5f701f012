using Silk.NET.OpenGL;

namespace Haulworks.Desktop;

/// <summary>A mesh's copy on the graphics card.</summary>
internal sealed unsafe class CardMesh : IDisposable
{
    private readonly GL gl;
    private readonly uint layout;
    private readonly uint vertices;
    private readonly uint indices;
    private int? version;
    private FacingBins? bins;

    public CardMesh(GL gl)
    {
        this.gl = gl;
        (layout, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);

        // The fields of a Vertex, in order.
        (uint location, int offset) = (0, 0);
        Field(3, VertexAttribPointerType.Float);
        Field(3, VertexAttribPointerType.Float);
        Field(4, VertexAttribPointerType.UnsignedByte);
        Field(2, VertexAttribPointerType.Float);
        Field(4, VertexAttribPointerType.UnsignedByte);

        void Field(int count, VertexAttribPointerType type)
        {
            bool bytes = type == VertexAttribPointerType.UnsignedByte;
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(location++, count, type, normalized: bytes, (uint)sizeof(Vertex), (void*)offset);
            offset += count * (bytes ? 1 : sizeof(float));
        }
    }

    /// <summary>Draws the mesh, after renewing the copy if the mesh has changed.</summary>
    /// <param name="eye">
    /// In the mesh's own space, where the eye is, or with w 0 the way to an eye without perspective, for a mesh whose
    /// back faces are culled; null to draw every face.
    /// </param>
    public void Draw(Mesh mesh, Vector4? eye = null)
    {
        gl.BindVertexArray(layout);
        if (version != mesh.Version)
            Renew(mesh, sortByFacing: eye is not null);
        if (eye is not { } seenFrom || bins is null)
        {
            gl.DrawElements(PrimitiveType.Triangles, (uint)mesh.Indices.Length, DrawElementsType.UnsignedInt, null);
            return;
        }

        Span<(int First, int Count)> ranges = stackalloc (int, int)[FacingBins.MostRanges];
        int count = bins.Facing(seenFrom.AsVector3(), isWay: seenFrom.W == 0, ranges);
        Span<uint> corners = stackalloc uint[count];
        Span<nint> offsets = stackalloc nint[count];
        for (int i = 0; i < count; i++)
            (corners[i], offsets[i]) = ((uint)(3 * ranges[i].Count), 3 * ranges[i].First * sizeof(int));
        fixed (uint* cornersOf = corners)
        fixed (nint* offsetsOf = offsets)
            gl.MultiDrawElements(
                PrimitiveType.Triangles,
                cornersOf,
                DrawElementsType.UnsignedInt,
                (void**)offsetsOf,
                (uint)count
            );
    }

    /// <summary>
    /// Copies the mesh to the card. Only a mesh that is drawn for the first time is sorted by the way its faces face:
    /// one that changes again is likely to change often.
    /// </summary>
    private void Renew(Mesh mesh, bool sortByFacing)
    {
        bool first = version is null;
        BufferUsageARB usage = first ? BufferUsageARB.StaticDraw : BufferUsageARB.StreamDraw;
        bins =
            first && sortByFacing && mesh.Indices.Length >= 3 * FacingBins.FewestTriangles
                ? FacingBins.Of(mesh.Vertices, mesh.Indices)
                : null;
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices, usage);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, bins is null ? mesh.Indices : bins.Indices, usage);
        version = mesh.Version;
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
    }
}
