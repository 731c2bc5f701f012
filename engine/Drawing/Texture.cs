using System.Runtime.InteropServices;
using SkiaSharp;

namespace Haulworks.Engine;

/// <summary>
/// A picture as rows of premultiplied RGBA pixels, top row first. Texture coordinates run from (0, 0) at its top left
/// to (1, 1) at its bottom right.
/// </summary>
public sealed class Texture(int width, int height)
{
    /// <summary>The most pixels on either side of a picture read from a file; twice a wide screen's, and 64 MB in all.</summary>
    public const int LargestSide = 4096;

    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>Call <see cref="MarkChanged"/> after writing to them.</summary>
    public ByteColor[] Pixels { get; } = new ByteColor[width * height];

    /// <summary>Whether it tiles beyond its edges, as a belt does, or keeps its edge pixels.</summary>
    public bool Repeats { get; set; }

    public int Version { get; private set; }

    private SKImageInfo Format => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);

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
    /// Reads a PNG or JPEG file's bytes; null when they are no picture, or one larger than <see cref="LargestSide"/>
    /// on a side. The size is read from the header, so that a file that only claims to be huge costs nothing.
    /// </summary>
    public static Texture? Decode(ReadOnlySpan<byte> file)
    {
        if (file.IsEmpty)
            return null;
        using (SKData header = SKData.CreateCopy(file))
        using (SKCodec? codec = SKCodec.Create(header))
        {
            if (codec is null)
            {
                Log.Warning($"{file.Length} bytes that are no PNG or JPEG picture are not shown.");
                return null;
            }
            if (codec.Info is { Width: > LargestSide } or { Height: > LargestSide })
            {
                Log.Warning(
                    $"A picture of {codec.Info.Width} x {codec.Info.Height} pixels is larger than {LargestSide} x {LargestSide}; it is not shown."
                );
                return null;
            }
            // Stray bytes can pass for one of the codec's lesser formats (two zero bytes start a bitmap of dots).
            if (codec.EncodedFormat is not (SKEncodedImageFormat.Png or SKEncodedImageFormat.Jpeg))
            {
                Log.Warning($"{file.Length} bytes that are no PNG or JPEG picture are not shown.");
                return null;
            }
        }
        using SKImage? image = SKImage.FromEncodedData(file);
        return image is null
            ? null
            : Paint(image.Width, image.Height, canvas => canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default));
    }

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
