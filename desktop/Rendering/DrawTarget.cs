using Silk.NET.OpenGL;

namespace Haulworks.Desktop;

/// <summary>Colour and depth to draw into, off screen.</summary>
internal sealed class DrawTarget : IDisposable
{
    private readonly GL gl;
    private readonly uint colour;
    private readonly uint depth;

    /// <param name="samples">Samples for each pixel; 0 for plain pixels.</param>
    public DrawTarget(GL gl, int width, int height, uint samples)
    {
        (this.gl, Width, Height) = (gl, width, height);
        Handle = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        colour = Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0, samples);
        depth = Attach(InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment, samples);
    }

    public uint Handle { get; }
    public int Width { get; }
    public int Height { get; }

    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Copies its picture, with each pixel's samples averaged, to another target or to the window (0).</summary>
    public void CopyTo(uint target)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, target);
        gl.BlitFramebuffer(
            0,
            0,
            Width,
            Height,
            0,
            0,
            Width,
            Height,
            ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Nearest
        );
    }

    /// <summary>Reads a target of plain pixels, top row first.</summary>
    public void Read(Span<ByteColor> pixels)
    {
        Bind();
        gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        pixels.Reverse();
        for (int row = 0; row < Height; row++)
            pixels.Slice(row * Width, Width).Reverse();
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Handle);
        gl.DeleteRenderbuffer(colour);
        gl.DeleteRenderbuffer(depth);
    }

    private uint Attach(InternalFormat format, FramebufferAttachment role, uint samples)
    {
        const RenderbufferTarget Buffer = RenderbufferTarget.Renderbuffer;
        uint buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(Buffer, buffer);
        gl.RenderbufferStorageMultisample(Buffer, samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, role, Buffer, buffer);
        return buffer;
    }
}
