using Silk.NET.OpenGL;
using Texture = Haulworks.Engine.Texture;

namespace Haulworks.Desktop;

/// <summary>Draws the engine's passes with OpenGL 3.3. All that it holds on the card ends with the window.</summary>
internal sealed class PassPainter : IGraphics, IDisposable
{
    private readonly GL gl;
    private readonly CardCopies copies;
    private readonly SurfacePainter surfaces;
    private readonly ShadowPainter shadowPainter;
    private readonly WholeViewport whole;
    private readonly EdgeSmoother edgeSmoother;
    private Func<SharedContext?>? openSecondContext;
    private HalfPainter? halves;
    private DrawTarget? window;
    private DrawTarget? frame;

    /// <param name="openSecondContext">Opens a context that shares this one's, for a second thread to draw with.</param>
    public PassPainter(GL gl, Func<SharedContext?> openSecondContext)
    {
        this.gl = gl;
        this.openSecondContext = openSecondContext;
        copies = new(gl);
        surfaces = new(gl, copies);
        shadowPainter = new(gl, copies.Meshes);
        whole = new(gl);
        edgeSmoother = new(whole);
    }

    /// <summary>
    /// Draws a frame into the window, and hands it to the card to fill in while the caller goes on. Above the lowest
    /// tier, the world is drawn off screen and smoothed into the window once its first cameras are drawn, before the
    /// canvases over it, whose text and icons are sharp already. On the lowest, the first cameras are drawn in two
    /// halves at once, where there are the processors for it.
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
        int drawn = !smoothing && Halves(passes, width) is { } painter ? DrawInHalves(passes, shown, painter) : 0;
        for (int i = drawn; i < passes.Count; i++)
        {
            Draw(passes[i], target);
            if (target == frame && passes[i].ShowsWorld && passes.ElementAtOrDefault(i + 1) is not { ShowsWorld: true })
            {
                edgeSmoother.Smooth(frame, shown);
                target = shown;
            }
        }
        gl.Flush();
        copies.EndFrame();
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

    public void Dispose() => halves?.Dispose();

    // A picture is drawn once, so it can afford to sample each pixel four times, which frames cannot.
    private static uint SamplesFor(bool smoothEdges) => smoothEdges && Host.Current.Quality != QualityTier.Low ? 4u : 0;

    /// <summary>
    /// The painter of the right half, for frames that begin with the world seen whole, where software OpenGL draws
    /// and the machine has the processors to spare for a second thread beside the driver's; null otherwise.
    /// </summary>
    private HalfPainter? Halves(IReadOnlyList<DrawPass> passes, int width)
    {
        if (passes is not [{ ShowsWorld: true, Background: not null }, ..] || width < 2)
            return null;
        if (openSecondContext is { } open)
        {
            openSecondContext = null;
            (bool twoHalves, string reason) = Renderers.Choose(
                gl.GetStringS(StringName.Renderer) ?? "",
                Environment.ProcessorCount
            );
            Log.Info(
                twoHalves
                    ? $"The world is drawn in two halves at once: {reason}."
                    : $"The world is drawn whole: {reason}."
            );
            halves = twoHalves && open() is { } context ? HalfPainter.Start(gl, context, copies, whole) : null;
        }
        return halves;
    }

    /// <summary>Draws the world's views that come first, the right half of each on the other thread; returns how many.</summary>
    private int DrawInHalves(IReadOnlyList<DrawPass> passes, DrawTarget target, HalfPainter painter)
    {
        int count = 0;
        for (; count < passes.Count && passes[count].ShowsWorld; count++)
        {
            DrawPass pass = passes[count];
            Features shadowing = shadowPainter.Paint(pass.Shadows);
            copies.Freshen(pass);
            painter.Begin(pass, shadowing, shadowPainter.Picture, target.Width, target.Height);
            target.Bind();
            surfaces.Draw(pass, shadowing, HalfPainter.Half(gl, target, right: false));
            painter.End();
        }
        painter.CopyTo(target);
        return count;
    }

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
        surfaces.Clear(Color.Black);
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
        surfaces.Draw(pass, shadowing, Matrix4x4.Identity);
    }
}
