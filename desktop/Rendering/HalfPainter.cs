using System.Runtime.ExceptionServices;
using Silk.NET.OpenGL;

namespace Haulworks.Desktop;

/// <summary>
/// Draws the right half of the world's views with a context and a thread of its own, while the window's context draws
/// the left. Software OpenGL sorts each triangle into squares of the picture on the thread that hands it over, and the
/// frame waits for that thread; two of them share the work.
/// </summary>
internal sealed class HalfPainter : IDisposable
{
    private readonly GL gl;
    private readonly SharedContext context;
    private readonly CardCopies owner;
    private readonly Thread thread;
    private readonly SemaphoreSlim begun = new(0);
    private readonly SemaphoreSlim ended = new(0);

    // Handed over with each pass, and read back once it has ended.
    private (DrawPass Pass, Features Shadowing, uint Shadows, int Width, int Height, nint Drawn) job;
    private ExceptionDispatchInfo? failure;
    private volatile bool closing;

    // The thread's own, which the window's context reads once it has ended.
    private DrawTarget? drawn;

    // The window's context's way to copy what the thread drew.
    private readonly WholeViewport whole;
    private ShaderProgram? copier;

    /// <param name="gl">The window's context, which the calling thread has.</param>
    private HalfPainter(GL gl, SharedContext context, CardCopies owner, WholeViewport whole)
    {
        (this.gl, this.context, this.owner, this.whole) = (gl, context, owner, whole);
        thread = new(Run) { Name = "Right half", IsBackground = true };
        thread.Start();
        // The thread makes the context its own before it is given anything to draw.
        ended.Wait();
    }

    /// <summary>
    /// Starts the thread with the context, or closes the context and returns null where the thread cannot draw with it,
    /// so that the window's context draws the whole picture.
    /// </summary>
    public static HalfPainter? Start(GL gl, SharedContext context, CardCopies owner, WholeViewport whole)
    {
        var painter = new HalfPainter(gl, context, owner, whole);
        if (painter.failure is not { } failed)
            return painter;
        painter.thread.Join();
        context.Dispose();
        Log.Warning($"The world is drawn on one thread: {failed.SourceException.Message}");
        return null;
    }

    /// <summary>
    /// Limits drawing to one half of a target, and returns what takes the whole picture's clip space to the half's, in
    /// which it fills the viewport from edge to edge.
    /// </summary>
    public static Matrix4x4 Half(GL gl, DrawTarget target, bool right)
    {
        int middle = target.Width / 2;
        (int left, int columns) = right ? (middle, target.Width - middle) : (0, middle);
        gl.Viewport(left, 0, (uint)columns, (uint)target.Height);
        float stretch = (float)target.Width / columns;
        return Matrix4x4.CreateScale(stretch, 1, 1)
            * Matrix4x4.CreateTranslation(stretch - 1 - 2f * left / columns, 0, 0);
    }

    /// <summary>
    /// Lets the thread draw the right half of a pass, as soon as the card is through with what the window's context
    /// was given before. The window's context must not change what the pass shows until <see cref="End"/>.
    /// </summary>
    public void Begin(DrawPass pass, Features shadowing, uint shadows, int width, int height)
    {
        nint drawnBefore = gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None);
        gl.Flush();
        job = (pass, shadowing, shadows, width, height, drawnBefore);
        begun.Release();
    }

    /// <summary>Waits for the right half to be drawn, and passes on whatever went wrong with it.</summary>
    public void End()
    {
        ended.Wait();
        gl.DeleteSync(job.Drawn);
        if (Interlocked.Exchange(ref failure, null) is { } failed)
            failed.Throw();
    }

    /// <summary>
    /// Copies the right half as drawn last into the bound target, of the same size. Drawing the copy, rather than
    /// blitting it, keeps the card from waiting till the left half is filled in.
    /// </summary>
    public void CopyTo(DrawTarget target)
    {
        Half(gl, target, right: true);
        copier ??= whole.Program("copy");
        copier.Use();
        drawn!.BindPicture(gl);
        whole.Cover();
    }

    public void Dispose()
    {
        closing = true;
        begun.Release();
        thread.Join();
        context.Dispose();
    }

    private void Run()
    {
        GL shared;
        SharedCopies copies;
        SurfacePainter surfaces;
        try
        {
            context.MakeCurrent();
            shared = GL.GetApi(context.GetProcAddress);
            copies = new SharedCopies(shared, owner);
            surfaces = new SurfacePainter(shared, copies);
        }
        catch (Exception failed)
        {
            failure = ExceptionDispatchInfo.Capture(failed);
            context.Release();
            ended.Release();
            return;
        }
        ended.Release();
        while (true)
        {
            begun.Wait();
            if (closing)
                break;
            try
            {
                Draw(shared, surfaces);
                copies.EndFrame();
            }
            catch (Exception failed)
            {
                failure = ExceptionDispatchInfo.Capture(failed);
            }
            ended.Release();
        }
        drawn?.Dispose();
        context.Release();
    }

    private void Draw(GL shared, SurfacePainter surfaces)
    {
        (DrawPass pass, Features shadowing, uint shadows, int width, int height, nint drawnBefore) = job;
        shared.ClientWaitSync(drawnBefore, 0u, ulong.MaxValue);
        if (drawn is null || (drawn.Width, drawn.Height) != (width, height))
        {
            drawn?.Dispose();
            drawn = new(shared, width, height, samples: 0, readable: true);
        }

        drawn.Bind();
        Matrix4x4 clipToPart = Half(shared, drawn, right: true);
        shared.ActiveTexture(TextureUnit.Texture0 + ShaderProgram.ShadowUnit);
        shared.BindTexture(TextureTarget.Texture2D, shadows);
        shared.ActiveTexture(TextureUnit.Texture0);
        surfaces.Draw(pass, shadowing, clipToPart);
        // The window's context copies from it next, and software OpenGL would let it read the half that is unfilled.
        shared.Finish();
    }
}
