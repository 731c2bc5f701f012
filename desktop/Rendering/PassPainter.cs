using Silk.NET.OpenGL;
using Texture = Haulworks.Engine.Texture;

namespace Haulworks.Desktop;

/// <summary>Draws the engine's passes with OpenGL 3.3. All that it holds on the card ends with the window.</summary>
internal sealed class PassPainter : IGraphics
{
    private static readonly Matrix4x4 ClipToTexture =
        Matrix4x4.CreateScale(0.5f, 0.5f, 1) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0);

    /// <summary>Triangles in a view that is worth handing over in two parts.</summary>
    private const int LargeView = 20_000;

    private readonly GL gl;
    private readonly CardStore<Mesh, CardMesh> meshes;
    private readonly CardStore<Texture, CardTexture> textures;
    private readonly ShadowPainter shadowPainter;
    private readonly EdgeSmoother edgeSmoother;
    private readonly Dictionary<Features, ShaderProgram> programs = [];
    private DrawTarget? window;
    private DrawTarget? frame;

    public PassPainter(GL gl)
    {
        this.gl = gl;
        meshes = new(() => new(gl));
        textures = new(() => new(gl));
        shadowPainter = new(gl, meshes);
        edgeSmoother = new(gl);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    /// <summary>
    /// Draws a frame into the window, and hands it to the card to fill in while the caller goes on. Above the lowest
    /// tier, the world is drawn off screen and smoothed into the window once its first cameras are drawn, before the
    /// canvases over it, whose text and icons are sharp already.
    /// </summary>
    public void DrawToWindow(IReadOnlyList<DrawPass> passes, int width, int height)
    {
        if (window is not { } shown || (shown.Width, shown.Height) != (width, height))
            window = shown = DrawTarget.Window(gl, width, height);
        bool smoothing = Host.Current.Quality != QualityTier.Low && passes.Any(static pass => pass.ShowsWorld);
        if (smoothing)
            Fit(ref frame, width, height);

        DrawTarget target = smoothing ? frame! : shown;
        ClearUnlessBackground(passes, target);
        for (int i = 0; i < passes.Count; i++)
        {
            Draw(passes[i], target);
            if (target == frame && passes[i].ShowsWorld && passes.ElementAtOrDefault(i + 1) is not { ShowsWorld: true })
            {
                edgeSmoother.Smooth(frame, shown);
                target = shown;
            }
        }
        gl.Flush();
        meshes.EndFrame();
        textures.EndFrame();
    }

    public void Draw(IReadOnlyList<DrawPass> passes, Texture picture, bool smoothEdges)
    {
        using var drawn = new DrawTarget(gl, picture.Width, picture.Height, SamplesFor(smoothEdges));
        using var plain = new DrawTarget(gl, picture.Width, picture.Height, samples: 0);
        Draw(passes, drawn);
        drawn.CopyTo(plain.Handle);
        plain.Read(picture.Pixels);
        picture.MarkChanged();
    }

    // A picture is drawn once, so it can afford to sample each pixel four times, which frames cannot.
    private static uint SamplesFor(bool smoothEdges) => smoothEdges && Host.Current.Quality != QualityTier.Low ? 4u : 0;

    private void Draw(IReadOnlyList<DrawPass> passes, DrawTarget target)
    {
        ClearUnlessBackground(passes, target);
        for (int i = 0; i < passes.Count; i++)
            Draw(passes[i], target);
    }

    private void ClearUnlessBackground(IReadOnlyList<DrawPass> passes, DrawTarget target)
    {
        if (passes is [{ Background: not null }, ..])
            return;
        target.Bind();
        Clear(Color.Black);
    }

    private void Fit(ref DrawTarget? target, int width, int height)
    {
        if (target is not null && (target.Width, target.Height) == (width, height))
            return;
        target?.Dispose();
        target = new(gl, width, height, samples: 0, readable: true);
    }

    private void Draw(DrawPass pass, DrawTarget target)
    {
        Features shadowing = shadowPainter.Paint(pass.Shadows);
        target.Bind();
        if (pass.Background is not null || pass.Items.Exists(static item => item.Material.DepthTest))
            Clear(pass.Background);

        Matrix4x4 worldToClip = pass.View * pass.Projection * ShaderProgram.ToGlDepth;
        ShaderProgram? program = null;
        int corners = HandOverAt(pass);
        foreach (DrawItem item in pass.Items)
        {
            if (item.Mesh.Indices.IsEmpty)
                continue;
            ShaderProgram needed = ProgramFor(item, shadowing);
            if (needed != program)
                Begin(program = needed, pass);
            Draw(item, program, worldToClip);
            corners -= item.Mesh.Indices.Length;
            if (corners <= 0 && corners + item.Mesh.Indices.Length > 0)
                gl.Flush();
        }
        gl.SetClip(null);
        gl.DepthMask(true);
    }

    /// <summary>
    /// Software OpenGL sorts a whole picture into squares before its threads begin to fill them in. Handing it the
    /// first two thirds of a large view early (the ground and the nearer things) lets them fill that in while the rest
    /// is sorted, and the rest while the next frame is stepped; handing it over more often costs more than it saves.
    /// Returns how many corners go first, or all of them for a view too small to split.
    /// </summary>
    private static int HandOverAt(DrawPass pass)
    {
        if (!pass.ShowsWorld)
            return int.MaxValue;
        int corners = 0;
        foreach (DrawItem item in pass.Items)
            corners += item.Mesh.Indices.Length;
        return corners >= 3 * LargeView ? corners / 3 * 2 : int.MaxValue;
    }

    private void Clear(Color? background)
    {
        if (background is { } colour)
            gl.ClearColor(colour.R * colour.A, colour.G * colour.A, colour.B * colour.A, colour.A);
        gl.Clear(ClearBufferMask.DepthBufferBit | (background is null ? 0 : ClearBufferMask.ColorBufferBit));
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
            textures.CopyOf(texture).Bind(texture);
        meshes.CopyOf(item.Mesh).Draw(item.Mesh);
    }
}
