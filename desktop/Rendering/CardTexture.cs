using System.Buffers;
using Silk.NET.OpenGL;
using Texture = Haulworks.Engine.Texture;

namespace Haulworks.Desktop;

/// <summary>A texture's copy on the graphics card.</summary>
internal sealed class CardTexture(GL gl) : IDisposable
{
    private const TextureTarget Flat = TextureTarget.Texture2D;

    private readonly uint handle = gl.GenTexture();
    private (int Version, bool Repeats)? copied;

    /// <summary>Makes it the picture to draw with, after renewing the copy if the texture has changed.</summary>
    public void Bind(Texture texture)
    {
        gl.BindTexture(Flat, handle);
        if (copied == (texture.Version, texture.Repeats))
            return;
        copied = (texture.Version, texture.Repeats);

        Upload(texture);
        SetSampling(gl, GLEnum.LinearMipmapLinear, texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        // Leaning towards the larger level keeps text and icons crisp.
        gl.TexParameter(Flat, TextureParameterName.TextureLodBias, -0.5f);
    }

    /// <summary>Makes the copy as it is the picture to draw with, in a context that shares it.</summary>
    public void BindShared(GL shared) => shared.BindTexture(Flat, handle);

    public void Dispose() => gl.DeleteTexture(handle);

    /// <summary>
    /// Sends the picture and each of its halvings. They are made here: software OpenGL's own first halving compiles a
    /// program of its own, which would keep the first picture waiting.
    /// </summary>
    private void Upload(Texture texture)
    {
        (int width, int height) = (texture.Width, texture.Height);
        ByteColor[] level = texture.Pixels;
        Send(0, level, width, height);
        for (int detail = 1; width > 1 || height > 1; detail++)
        {
            ByteColor[] larger = level;
            (level, width, height) = Halved(larger, width, height);
            if (larger != texture.Pixels)
                ArrayPool<ByteColor>.Shared.Return(larger);
            Send(detail, level, width, height);
        }
        if (level != texture.Pixels)
            ArrayPool<ByteColor>.Shared.Return(level);
    }

    private void Send(int detail, ByteColor[] pixels, int width, int height) =>
        gl.TexImage2D<ByteColor>(
            Flat,
            detail,
            InternalFormat.Rgba8,
            (uint)width,
            (uint)height,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            pixels.AsSpan(0, width * height)
        );

    /// <summary>Each pixel of the half-sized picture averages the two by two beneath it.</summary>
    private static (ByteColor[] Pixels, int Width, int Height) Halved(ByteColor[] pixels, int width, int height)
    {
        (int halfWidth, int halfHeight) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
        ByteColor[] half = ArrayPool<ByteColor>.Shared.Rent(halfWidth * halfHeight);
        for (int y = 0; y < halfHeight; y++)
        for (int x = 0; x < halfWidth; x++)
        {
            int left = Math.Min(2 * x, width - 1);
            int right = Math.Min(2 * x + 1, width - 1);
            int top = Math.Min(2 * y, height - 1) * width;
            int bottom = Math.Min(2 * y + 1, height - 1) * width;
            ByteColor a = pixels[top + left],
                b = pixels[top + right],
                c = pixels[bottom + left],
                d = pixels[bottom + right];
            half[y * halfWidth + x] = new(
                (byte)((a.R + b.R + c.R + d.R + 2) >> 2),
                (byte)((a.G + b.G + c.G + d.G + 2) >> 2),
                (byte)((a.B + b.B + c.B + d.B + 2) >> 2),
                (byte)((a.A + b.A + c.A + d.A + 2) >> 2)
            );
        }
        return (half, halfWidth, halfHeight);
    }

    /// <summary>Sets how the bound texture is read when it is shrunk, and beyond its edges.</summary>
    public static void SetSampling(GL gl, GLEnum shrunk, GLEnum beyondEdges)
    {
        gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)shrunk);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapS, (int)beyondEdges);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapT, (int)beyondEdges);
    }
}
