using Silk.NET.OpenGL;

namespace Haulworks.Desktop;

/// <summary>Draws a pass's shadows as the sun sees them, into the texture that surfaces then look them up in.</summary>
internal sealed unsafe class ShadowPainter(GL gl, CardStore<Mesh, CardMesh> meshes)
{
    private const TextureTarget Flat = TextureTarget.Texture2D;

    private readonly uint target = gl.GenFramebuffer();
    private readonly uint texture = gl.GenTexture();
    private readonly ShadowTiles tiles = new();
    private ShaderProgram? program;

    /// <summary>The texture that the shadows are drawn into, for a context that shares it.</summary>
    public uint Picture => texture;

    /// <summary>Returns the feature that surfaces need to show them.</summary>
    public Features Paint(Shadows? shadows)
    {
        if (shadows is null || shadows.Casters.Count + shadows.Blobs.Indices.Length == 0)
            return Features.None;

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target);
        gl.Viewport(0, 0, (uint)shadows.Resolution, (uint)shadows.Resolution);
        // The tier, and with it the kind and size of the texture, holds for the whole run.
        program ??= Prepare(shadows);
        program.Use();

        Matrix4x4 worldToClip = shadows.WorldToSun * ShaderProgram.ToGlDepth;
        if (shadows.UsesBlobs)
            PaintBlobs(program, shadows, worldToClip);
        else
            PaintCasters(program, shadows, worldToClip);
        gl.SetClip(null);
        return shadows.UsesBlobs ? Features.SHADOW_BLOBS : Features.SHADOW_MAP;
    }

    private void PaintBlobs(ShaderProgram blob, Shadows shadows, in Matrix4x4 worldToClip)
    {
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        SpareTheRim(shadows);

        // Where blobs overlap, the darkest counts.
        gl.Enable(EnableCap.Blend);
        gl.BlendEquation(BlendEquationModeEXT.Max);
        gl.Disable(EnableCap.CullFace);
        blob.Set(Uniform.objectToClip, worldToClip);
        meshes.CopyOf(shadows.Blobs).Draw(shadows.Blobs);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
    }

    private void PaintCasters(ShaderProgram caster, Shadows shadows, in Matrix4x4 worldToClip)
    {
        tiles.Survey(shadows);
        ClearChangedTiles(size: shadows.Resolution / ShadowTiles.PerSide);
        SpareTheRim(shadows);

        // Where a caster spills into a square that was kept, it only writes the depths that are there already.
        gl.Enable(EnableCap.DepthTest);
        for (int i = 0; i < shadows.Casters.Count; i++)
        {
            if (!tiles.NeedsDrawing(i))
                continue;
            DrawItem item = shadows.Casters[i];
            gl.SetFacing(item);
            caster.Set(Uniform.objectToClip, item.World * worldToClip);
            meshes.CopyOf(item.Mesh).Draw(item.Mesh);
        }
    }

    private void ClearChangedTiles(int size)
    {
        for (int y = 0; y < ShadowTiles.PerSide; y++)
        for (int x = 0; x < ShadowTiles.PerSide; x++)
        {
            int first = x;
            while (x < ShadowTiles.PerSide && tiles.HasChanged(x, y))
                x++;
            if (x == first)
                continue;
            gl.SetClip(new(first * size, y * size, (x - first) * size, size));
            gl.Clear(ClearBufferMask.DepthBufferBit);
        }
    }

    /// <summary>Whatever lies beyond the texture reads its outermost pixels, so those stay in the sun.</summary>
    private void SpareTheRim(Shadows shadows) => gl.SetClip(new(1, 1, shadows.Resolution - 2, shadows.Resolution - 2));

    private ShaderProgram Prepare(Shadows shadows)
    {
        (InternalFormat stored, PixelFormat format, FramebufferAttachment role) = shadows.UsesBlobs
            ? (InternalFormat.Rgba8, PixelFormat.Rgba, FramebufferAttachment.ColorAttachment0)
            : (InternalFormat.DepthComponent16, PixelFormat.DepthComponent, FramebufferAttachment.DepthAttachment);
        uint size = (uint)shadows.Resolution;

        gl.ActiveTexture(TextureUnit.Texture0 + ShaderProgram.ShadowUnit);
        gl.BindTexture(Flat, texture);
        gl.TexImage2D(Flat, 0, stored, size, size, 0, format, PixelType.Float, null);
        CardTexture.SetSampling(gl, GLEnum.Linear, GLEnum.ClampToEdge);
        if (!shadows.UsesBlobs)
        {
            gl.TexParameter(Flat, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
            gl.DrawBuffer(DrawBufferMode.None);
            gl.ReadBuffer(ReadBufferMode.None);
        }
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, role, Flat, texture, 0);
        return new(gl, shadows.UsesBlobs ? "blob" : "caster");
    }
}
