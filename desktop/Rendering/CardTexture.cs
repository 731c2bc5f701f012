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

        gl.TexImage2D<ByteColor>(
            Flat,
            0,
            InternalFormat.Rgba8,
            (uint)texture.Width,
            (uint)texture.Height,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            texture.Pixels
        );
        gl.GenerateMipmap(Flat);
        SetSampling(gl, GLEnum.LinearMipmapLinear, texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        // Leaning towards the larger level keeps text and icons crisp.
        gl.TexParameter(Flat, TextureParameterName.TextureLodBias, -0.5f);
    }

    public void Dispose() => gl.DeleteTexture(handle);

    /// <summary>Sets how the bound texture is read when it is shrunk, and beyond its edges.</summary>
    public static void SetSampling(GL gl, GLEnum shrunk, GLEnum beyondEdges)
    {
        gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)shrunk);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapS, (int)beyondEdges);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapT, (int)beyondEdges);
    }
}
