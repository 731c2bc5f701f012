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
    public void Draw(Mesh mesh)
    {
        gl.BindVertexArray(layout);
        if (version != mesh.Version)
        {
            BufferUsageARB usage = version is null ? BufferUsageARB.StaticDraw : BufferUsageARB.StreamDraw;
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
            gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices, usage);
            gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices, usage);
            version = mesh.Version;
        }
        gl.DrawElements(PrimitiveType.Triangles, (uint)mesh.Indices.Length, DrawElementsType.UnsignedInt, null);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
    }
}
