using Silk.NET.OpenGL;

namespace Haulworks.Desktop;

/// <summary>Draws the items of a pass with the shaders of one context, into whatever it has bound.</summary>
internal sealed class SurfacePainter
{
    /// <summary>Triangles in a view that is worth handing over in parts.</summary>
    private const int LargeView = 20_000;

    /// <summary>
    /// Software OpenGL sorts a whole picture into squares before its threads begin to fill them in. Handing it a large
    /// view in fifths, the ground first, lets them fill in each fifth while the next is sorted, and the last while the
    /// next frame is stepped.
    /// </summary>
    private const int HandOvers = 5;

    /// <summary>Takes clip space to a texture's coordinates, from 0 to 1.</summary>
    private static readonly Matrix4x4 ClipToTexture =
        Matrix4x4.CreateScale(0.5f, 0.5f, 1) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0);

    private readonly GL gl;
    private readonly ICardCopies copies;
    private readonly Dictionary<Features, ShaderProgram> programs = [];
    private readonly List<int> shown = [];

    public SurfacePainter(GL gl, ICardCopies copies)
    {
        (this.gl, this.copies) = (gl, copies);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    /// <summary>Clears depth, and colour to the background where there is one.</summary>
    public void Clear(Color? background)
    {
        if (background is { } colour)
            gl.ClearColor(colour.R * colour.A, colour.G * colour.A, colour.B * colour.A, colour.A);
        gl.Clear(ClearBufferMask.DepthBufferBit | (background is null ? 0 : ClearBufferMask.ColorBufferBit));
    }

    /// <param name="shadowing">The feature that shows the pass's shadows, whose texture is bound already.</param>
    /// <param name="clipToPart">
    /// Takes the whole picture's clip space to that of the part of it being drawn, which leaves out whatever lies
    /// wholly outside the part.
    /// </param>
    public void Draw(DrawPass pass, Features shadowing, in Matrix4x4 clipToPart)
    {
        if (pass.Background is not null || pass.Items.Exists(static item => item.Material.DepthTest))
            Clear(pass.Background);
        Choose(pass, clipToPart);

        Matrix4x4 worldToClip = pass.View * pass.Projection * ShaderProgram.ToGlDepth * clipToPart;
        ShaderProgram? program = null;
        (int corners, int drawn, int handedOver) = (CornersShown(pass), 0, 0);
        bool large = pass.ShowsWorld && corners >= 3 * LargeView;
        foreach (int index in shown)
        {
            DrawItem item = pass.Items[index];
            ShaderProgram needed = ProgramFor(item, shadowing);
            if (needed != program)
                Begin(program = needed, pass);
            Draw(item, program, worldToClip);
            drawn += item.Mesh.Indices.Length;
            if (large && (long)drawn * HandOvers >= (long)(handedOver + 1) * corners)
            {
                gl.Flush();
                handedOver = (int)((long)drawn * HandOvers / corners);
            }
        }
        gl.SetClip(null);
        gl.DepthMask(true);
    }

    /// <summary>Lists the items of the pass that show in the part, in their order.</summary>
    private void Choose(DrawPass pass, in Matrix4x4 clipToPart)
    {
        shown.Clear();
        bool whole = clipToPart.IsIdentity;
        var part = new Frustum(pass.View * pass.Projection * clipToPart);
        for (int i = 0; i < pass.Items.Count; i++)
        {
            DrawItem item = pass.Items[i];
            if (!item.Mesh.Indices.IsEmpty && (whole || part.Touches(item.Mesh.Bounds.Transformed(item.World))))
                shown.Add(i);
        }
    }

    private int CornersShown(DrawPass pass)
    {
        int corners = 0;
        foreach (int index in shown)
            corners += pass.Items[index].Mesh.Indices.Length;
        return corners;
    }

    private ShaderProgram ProgramFor(in DrawItem item, Features shadowing)
    {
        if (shadowing == Features.SHADOW_BLOBS && !Shadows.ShowsBlobs(item))
            shadowing = Features.None;

        Material material = item.Material;
        Features features =
            (material.Lit ? Features.LIT | shadowing : 0)
            | (material is { Lit: true, DoubleSided: true } ? Features.TWO_SIDED : 0)
            | (material.Texture is null ? 0 : Features.TEXTURED)
            | (material.GetFloat(MaterialValue.Dirt) > 0 ? Features.DIRTY : 0);
        return programs.TryGetValue(features, out ShaderProgram? program)
            ? program
            : programs[features] = new(gl, "surface", features);
    }

    private static void Begin(ShaderProgram program, DrawPass pass)
    {
        Matrix4x4.Invert(pass.View, out Matrix4x4 camera);
        bool hasPerspective = pass.Projection.M44 == 0;

        program.Use();
        program.Set(Uniform.eye, hasPerspective ? camera.W : -camera.Z);
        program.Set(Uniform.toSun, Sun.Direction);
        if (pass.Shadows is not { } shadows)
            return;
        program.Set(Uniform.worldToShadow, shadows.WorldToSun * ClipToTexture);
        program.Set(Uniform.shadowPixel, new Vector2(shadows.PixelSize, 1f / shadows.Resolution));
    }

    private void Draw(in DrawItem item, ShaderProgram program, in Matrix4x4 worldToClip)
    {
        Material material = item.Material;
        bool solid = material.Blend == Blend.Opaque;
        gl.Switch(EnableCap.Blend, !solid);
        gl.Switch(EnableCap.DepthTest, material.DepthTest);
        gl.DepthMask(solid);
        gl.SetFacing(item);
        gl.SetClip(item.Clip);

        Vector3 paint = material.GetVector(MaterialValue.Tint).AsVector3();
        Vector2 offset = material.GetVector(MaterialValue.TextureOffset).AsVector2();
        program.Set(Uniform.objectToClip, item.World * worldToClip);
        program.Set(Uniform.objectToWorld, item.World);
        program.Set(Uniform.multiplier, (material.Color * item.Color).Vector);
        program.Set(Uniform.paint, new Vector4(paint, paint == Vector3.Zero ? 0 : 1));
        program.Set(Uniform.offsetAndDirt, new Vector3(offset, Maths.Clamp01(material.GetFloat(MaterialValue.Dirt))));
        program.Set(Uniform.blending, new Vector2(solid ? 0 : 1, material.Blend == Blend.Additive ? 0 : 1));

        if (material.Texture is { } texture)
            copies.Bind(texture);
        copies.Draw(item.Mesh);
    }
}
