using System.Runtime.InteropServices;
using SkiaSharp;

namespace Haulworks.Engine;

/// <summary>
/// A picture as rows of premultiplied RGBA pixels, top row first. Texture coordinates run from (0, 0) at its top left
/// to (1, 1) at its bottom right.
/// </summary>
public sealed class Texture(int width, int height)
{
    /// <summary>The most pixels on either side of a picture read from a file: twice a wide screen's.</summary>
    public const int LargestSide = 4096;

    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>Call <see cref="MarkChanged"/> after writing to them.</summary>
    public ByteColor[] Pixels { get; } = new ByteColor[width * height];

    /// <summary>Whether it tiles beyond its edges, as a belt does, or keeps its edge pixels.</summary>
    public bool Repeats { get; set; }

    public int Version { get; private set; }

    internal SKImageInfo Format => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <summary>A picture painted on a clear canvas.</summary>
    public static Texture Paint(int width, int height, Action<SKCanvas> paint)
    {
        var texture = new Texture(width, height);
        using var bitmap = new SKBitmap(texture.Format);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        paint(canvas);
        MemoryMarshal.Cast<byte, ByteColor>(bitmap.GetPixelSpan()).CopyTo(texture.Pixels);
        return texture;
    }

    /// <summary>
    /// The most pixels that a picture read from a file may cost, as it is decoded: more than a 4K screen's, and 32 MB.
    /// </summary>
    public const int LargestPixels = 4096 * 2048;

    /// <summary>The most bytes that a stored picture may take: that of the largest one, stored without compression.</summary>
    public const long LargestFile = 4L * LargestPixels;

    /// <summary>
    /// Reads a PNG or JPEG file's bytes; null when they are no picture, or one larger than <see cref="LargestSide"/>
    /// on a side, or one whose decoding would hold more than <see cref="LargestPixels"/> at once. The size is read
    /// from the header, so that a file that only claims to be huge costs nothing.
    /// </summary>
    /// <param name="fitting">
    /// The most pixels that it is shown with. A larger picture is shrunk to that, keeping its shape, and is read so as
    /// never to hold its own size: a PNG row by row in one pass, a JPEG shrunk by its decoder. An interlaced PNG and a
    /// progressive JPEG can only be decoded whole, and so cost their whole size.
    /// </param>
    public static Texture? Decode(ReadOnlySpan<byte> file, (int Width, int Height)? fitting = null) =>
        PictureDecoder.Decode(file, fitting);

    public void MarkChanged() => Version++;

    /// <param name="opaque">
    /// True for a file of 24-bit RGB, without the alpha channel: a pixel that is not opaque is as if over black.
    /// </param>
    public byte[] EncodePng(bool opaque = false)
    {
        SKImageInfo format = opaque ? Format.WithAlphaType(SKAlphaType.Opaque) : Format;
        using var image = SKImage.FromPixelCopy(format, MemoryMarshal.AsBytes(Pixels.AsSpan()));
        using SKPixmap pixels = image.PeekPixels();

        // A map's thumbnail is encoded in the middle of play, where speed matters more than size.
        using SKData file = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 1))!;
        return file.ToArray();
    }
}
