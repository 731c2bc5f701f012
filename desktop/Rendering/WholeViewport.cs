using Silk.NET.OpenGL;

namespace Haulworks.Desktop;

/// <summary>
/// Covers the viewport with one triangle, for a shader that works out each pixel from a picture. Its vertex shader,
/// whole.vert, passes on the pixel's place in the viewport, from 0 to 1.
/// </summary>
internal sealed class WholeViewport(GL gl)
{
    // Drawing without corners still needs a layout bound.
    private readonly uint noCorners = gl.GenVertexArray();

    /// <summary>The fragment shader of that name, with the vertex shader that covers the viewport.</summary>
    public ShaderProgram Program(string name) => new(gl, name, corners: "whole");

    /// <summary>Draws the triangle with the program in use, over whatever is there.</summary>
    public void Cover()
    {
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.SetClip(null);
        gl.BindVertexArray(noCorners);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
