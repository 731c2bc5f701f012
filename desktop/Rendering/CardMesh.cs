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
    private int count;
    private DrawElementsType indexType = DrawElementsType.UnsignedInt;

    public CardMesh(GL gl)
    {
        this.gl = gl;
        (layout, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        Lay(gl, layout);
    }

    /// <summary>How many times its buffers have been filled. A layout that another context made before is stale.</summary>
    public int Fillings { get; private set; }

    /// <summary>Points a layout of the calling thread's context at its buffers, for a context that shares them.</summary>
    public void Lay(GL gl, uint layout)
    {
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
    public void Draw(Mesh mesh)
    {
        Freshen(mesh);
        gl.BindVertexArray(layout);
        DrawLaid(gl);
    }

    /// <summary>Renews the copy if the mesh has changed since it was made.</summary>
    public void Freshen(Mesh mesh)
    {
        if (version == mesh.Version)
            return;
        gl.BindVertexArray(layout);
        Renew(mesh);
        version = mesh.Version;
        Fillings++;
    }

    /// <summary>Draws the triangles through the layout that is bound, which points at its buffers.</summary>
    public void DrawLaid(GL gl) => gl.DrawElements(PrimitiveType.Triangles, (uint)count, indexType, null);

    /// <summary>
    /// The first copy shares each corner among all the triangles that have it exactly, so that the driver shades it
    /// once, and counts its corners in 16 bits where it can, which the driver reads as they are. A mesh that changes
    /// again is sent as it is, for one that changes every frame would pay for that every time.
    /// </summary>
    private void Renew(Mesh mesh)
    {
        bool first = version is null;
        BufferUsageARB usage = first ? BufferUsageARB.StaticDraw : BufferUsageARB.StreamDraw;
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        count = mesh.Indices.Length;
        if (!first)
        {
            gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices, usage);
            gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices, usage);
            indexType = DrawElementsType.UnsignedInt;
            return;
        }

        (Vertex[] shared, int[] corners) = Shared(mesh);
        gl.BufferData(BufferTargetARB.ArrayBuffer, (ReadOnlySpan<Vertex>)shared, usage);
        if (shared.Length <= ushort.MaxValue + 1)
        {
            ushort[] narrow = new ushort[corners.Length];
            for (int i = 0; i < corners.Length; i++)
                narrow[i] = (ushort)corners[i];
            gl.BufferData(BufferTargetARB.ElementArrayBuffer, (ReadOnlySpan<ushort>)narrow, usage);
            indexType = DrawElementsType.UnsignedShort;
        }
        else
        {
            gl.BufferData(BufferTargetARB.ElementArrayBuffer, (ReadOnlySpan<int>)corners, usage);
            indexType = DrawElementsType.UnsignedInt;
        }
    }

    /// <summary>The mesh's corners without repeats, and its triangles in terms of those.</summary>
    private static (Vertex[] Vertices, int[] Indices) Shared(Mesh mesh)
    {
        ReadOnlySpan<Vertex> given = mesh.Vertices;
        var first = new Dictionary<Vertex, int>(given.Length);
        var remap = new int[given.Length];
        var kept = new List<Vertex>(given.Length);
        for (int i = 0; i < given.Length; i++)
        {
            if (!first.TryGetValue(given[i], out int index))
            {
                first[given[i]] = index = kept.Count;
                kept.Add(given[i]);
            }
            remap[i] = index;
        }
        ReadOnlySpan<int> corners = mesh.Indices;
        var indices = new int[corners.Length];
        for (int i = 0; i < corners.Length; i++)
            indices[i] = remap[corners[i]];
        return ([.. kept], indices);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
    }
}
