using Silk.NET.OpenGL;

namespace Haulworks.Desktop;

/// <summary>Colour and depth to draw into, off screen or in the window.</summary>
internal sealed class DrawTarget : IDisposable
{
    private readonly GL gl;
    private readonly uint colour;
    private readonly uint depth;
    private readonly uint? picture;

    /// <param name="samples">Samples for each pixel; 0 for plain pixels.</param>
    /// <param name="readable">Whether shaders may read its colour, which needs plain pixels.</param>
    public DrawTarget(GL gl, int width, int height, uint samples, bool readable = false)
    {
        (this.gl, Width, Height) = (gl, width, height);
        Handle = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        if (readable)
            picture = AttachTexture();
        else
            colour = Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0, samples);
        depth = Attach(InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment, samples);
    }

    private DrawTarget(GL gl, int width, int height) => (this.gl, Width, Height) = (gl, width, height);

    /// <summary>The window's own colour and depth, which it holds itself.</summary>
    public static DrawTarget Window(GL gl, int width, int height) => new(gl, width, height);

    public uint Handle { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>Makes its colour the bound texture of the active unit; only for a readable target.</summary>
    public void BindPicture() => BindPicture(gl);

    /// <summary>Binds its colour, as <see cref="BindPicture()"/> does, in a context that shares it.</summary>
    public void BindPicture(GL shared) =>
        shared.BindTexture(
            TextureTarget.Texture2D,
            picture ?? throw new InvalidOperationException("Its colour is not readable.")
        );

    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Copies its picture, with each pixel's samples averaged, to another target.</summary>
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
        if (picture is { } texture)
            gl.DeleteTexture(texture);
    }

    private unsafe uint AttachTexture()
    {
        const TextureTarget Flat = TextureTarget.Texture2D;
        uint texture = gl.GenTexture();
        gl.BindTexture(Flat, texture);
        gl.TexImage2D(
            Flat,
            0,
            InternalFormat.Rgba8,
            (uint)Width,
            (uint)Height,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            null
        );
        CardTexture.SetSampling(gl, GLEnum.Linear, GLEnum.ClampToEdge);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.ColorAttachment0,
            Flat,
            texture,
            0
        );
        return texture;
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
