using Silk.NET.OpenGL;

namespace Haulworks.Desktop;

/// <summary>Copies a picture to another target with the stair steps along its edges softened.</summary>
internal sealed class EdgeSmoother(GL gl)
{
    // Drawing without corners still needs a layout bound.
    private readonly uint noCorners = gl.GenVertexArray();
    private ShaderProgram? program;

    public void Smooth(DrawTarget from, DrawTarget into)
    {
        into.Bind();
        program ??= new(gl, "edges");
        program.Use();
        program.Set(Uniform.pixel, new Vector2(1f / from.Width, 1f / from.Height));
        from.BindPicture();

        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.SetClip(null);
        gl.BindVertexArray(noCorners);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
