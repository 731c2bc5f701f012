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
    /// The most pixels that a picture read from a file may cost, as it is decoded: more than a 4K screen's, and 32 MB.
    /// </summary>
    public const int LargestPixels = 4096 * 2048;

    /// <summary>The most bytes that a stored picture may take: that of the largest one, stored without compression.</summary>
    public const long LargestFile = 4L * LargestPixels;

    /// <summary>The most pixels that are decoded at once of a PNG that is shown smaller than it is: 8 MB.</summary>
    private const int BandPixels = 2 << 20;

    /// <summary>
    /// Reads a PNG or JPEG file's bytes; null when they are no picture, or one larger than <see cref="LargestSide"/>
    /// on a side, or one whose decoding would hold more than <see cref="LargestPixels"/> at once. The size is read
    /// from the header, so that a file that only claims to be huge costs nothing.
    /// </summary>
    /// <param name="fitting">
    /// The most pixels that it is shown with. A larger picture is shrunk to that, keeping its shape, and is read so as
    /// never to hold its own size: a PNG in bands of rows, a JPEG shrunk by its decoder. An interlaced PNG and a
    /// progressive JPEG can only be decoded whole, and so cost their whole size.
    /// </param>
    public static Texture? Decode(ReadOnlySpan<byte> file, (int Width, int Height)? fitting = null)
    {
        if (file.IsEmpty)
            return null;
        using SKData bytes = SKData.CreateCopy(file);
        using SKCodec? codec = SKCodec.Create(bytes);
        if (codec is null)
            return NoPicture(file);
        (int width, int height) = (codec.Info.Width, codec.Info.Height);
        if (width > LargestSide || height > LargestSide)
        {
            Log.Warning(
                $"A picture of {width} x {height} pixels is larger than {LargestSide} x {LargestSide}; it is not shown."
            );
            return null;
        }
        // Stray bytes can pass for one of the codec's lesser formats (two zero bytes start a bitmap of dots).
        if (codec.EncodedFormat is not (SKEncodedImageFormat.Png or SKEncodedImageFormat.Jpeg))
            return NoPicture(file);

        (int Width, int Height) shown =
            fitting is { } most && (width > most.Width || height > most.Height)
                ? Shrunk(width, height, most)
                : (width, height);
        bool inBands =
            shown != (width, height) && codec.EncodedFormat == SKEncodedImageFormat.Png && !IsInterlaced(file);
        SKSizeI decoded = inBands ? new(shown.Width, shown.Height) : DecodedSize(codec, file, shown);
        if ((long)decoded.Width * decoded.Height > LargestPixels)
        {
            Log.Warning(
                $"A picture of {width} x {height} pixels would cost more than the {LargestPixels} pixels that one may; it is not shown."
            );
            return null;
        }
        Texture? picture =
            inBands ? InBands(bytes, codec.Info.Size, shown.Width, shown.Height)
            : Whole(codec, decoded) is { } whole ? whole.ShrunkTo(shown.Width, shown.Height)
            : null;
        return picture ?? NoPicture(file);
    }

    private static Texture? NoPicture(ReadOnlySpan<byte> file)
    {
        Log.Warning($"{file.Length} bytes that are no PNG or JPEG picture are not shown.");
        return null;
    }

    private static (int, int) Shrunk(int width, int height, (int Width, int Height) most)
    {
        double scale = Math.Min((double)most.Width / width, (double)most.Height / height);
        return (Math.Max(1, (int)Math.Round(width * scale)), Math.Max(1, (int)Math.Round(height * scale)));
    }

    private static bool IsInterlaced(ReadOnlySpan<byte> png)
    {
        const int Interlace = 28;
        return png.Length <= Interlace || png[Interlace] != 0;
    }

    /// <summary>
    /// The size that a JPEG's decoder shrinks it to by itself, by eighths, when it is larger than it is shown; unless it
    /// is progressive, whose decoder holds the whole picture all the same.
    /// </summary>
    private static SKSizeI DecodedSize(SKCodec codec, ReadOnlySpan<byte> file, (int Width, int Height) shown)
    {
        SKSizeI whole = codec.Info.Size;
        if (shown == (whole.Width, whole.Height) || codec.EncodedFormat != SKEncodedImageFormat.Jpeg)
            return whole;
        // The frame's marker says how it is coded: baseline and extended sequential are decoded in one pass.
        for (int at = 2; at + 4 <= file.Length && file[at] == 0xFF; at += 2 + (file[at + 2] << 8 | file[at + 3]))
        {
            if (file[at + 1] is 0xC0 or 0xC1)
            {
                SKSizeI scaled = codec.GetScaledDimensions(
                    Math.Max((float)shown.Width / whole.Width, (float)shown.Height / whole.Height)
                );
                return scaled.Width >= shown.Width && scaled.Height >= shown.Height ? scaled : whole;
            }
            if (file[at + 1] is >= 0xC2 and <= 0xCF and not (0xC4 or 0xC8 or 0xCC))
                break;
        }
        return whole;
    }

    private static Texture? Whole(SKCodec codec, SKSizeI size)
    {
        var texture = new Texture(size.Width, size.Height);
        SKCodecResult result;
        unsafe
        {
            fixed (ByteColor* pixels = texture.Pixels)
                result = codec.GetPixels(texture.Format, (IntPtr)pixels);
        }
        return Decoded(result) ? texture : null;
    }

    /// <summary>
    /// A PNG shrunk from bands of its rows, each decoded afresh from the start of the file, as its decoder can only
    /// begin there; the larger the bands, the less is decoded twice.
    /// </summary>
    private static Texture? InBands(SKData file, SKSizeI size, int width, int height)
    {
        var whole = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        int bandRows = Math.Max(1, BandPixels / whole.Width);
        var band = new ByteColor[whole.Width * bandRows];
        int top = 0;
        int next = bandRows;
        bool failed = false;
        Texture shrunk = Shrink(
            whole.Width,
            whole.Height,
            width,
            height,
            row =>
            {
                if (next == bandRows)
                {
                    failed |= !DecodeBand(file, whole, top, band);
                    (top, next) = (top + bandRows, 0);
                }
                band.AsSpan(next++ * whole.Width, whole.Width).CopyTo(row);
            }
        );
        return failed ? null : shrunk;
    }

    /// <summary>Decodes the rows from the top given into the band; those that cannot be read are left clear.</summary>
    private static bool DecodeBand(SKData file, SKImageInfo whole, int top, ByteColor[] band)
    {
        Array.Clear(band);
        int rows = Math.Min(band.Length / whole.Width, whole.Height - top);
        using SKCodec codec = SKCodec.Create(file);
        var options = new SKCodecOptions(new SKRectI(0, top, whole.Width, top + rows));
        unsafe
        {
            // Only the rows of the subset are written, from the address given.
            fixed (ByteColor* pixels = band)
                return codec.StartIncrementalDecode(whole, (IntPtr)pixels, whole.RowBytes, options)
                        == SKCodecResult.Success
                    && Decoded(codec.IncrementalDecode(out _));
        }
    }

    private Texture ShrunkTo(int width, int height)
    {
        if ((width, height) == (Width, Height))
            return this;
        int y = 0;
        return Shrink(Width, Height, width, height, row => Pixels.AsSpan(y++ * Width, Width).CopyTo(row));
    }

    /// <summary>A picture of the given size, each of whose pixels is the mean of those that it stands for.</summary>
    /// <param name="next">Fills in the next of the larger picture's rows, from the top.</param>
    private static Texture Shrink(int fromWidth, int fromHeight, int width, int height, Action<ByteColor[]> next)
    {
        var texture = new Texture(width, height);
        var row = new ByteColor[fromWidth];
        int[] column = new int[fromWidth];
        int[] across = new int[width];
        for (int x = 0; x < fromWidth; x++)
            across[column[x] = (int)((long)x * width / fromWidth)]++;
        long[] sums = new long[width * 4];
        int rows = 0;
        for (int y = 0; y < fromHeight; y++)
        {
            next(row);
            for (int x = 0; x < fromWidth; x++)
            {
                Span<long> sum = sums.AsSpan(column[x] * 4, 4);
                ByteColor pixel = row[x];
                (sum[0], sum[1], sum[2], sum[3]) = (
                    sum[0] + pixel.R,
                    sum[1] + pixel.G,
                    sum[2] + pixel.B,
                    sum[3] + pixel.A
                );
            }
            rows++;
            int band = (int)((long)y * height / fromHeight);
            if (y + 1 < fromHeight && (int)((long)(y + 1) * height / fromHeight) == band)
                continue;
            for (int x = 0; x < width; x++)
            {
                long count = (long)across[x] * rows;
                Span<long> sum = sums.AsSpan(x * 4, 4);
                texture.Pixels[band * width + x] = new(
                    Mean(sum[0], count),
                    Mean(sum[1], count),
                    Mean(sum[2], count),
                    Mean(sum[3], count)
                );
            }
            sums.AsSpan().Clear();
            rows = 0;
        }
        return texture;
    }

    private static byte Mean(long sum, long count) => (byte)((sum + count / 2) / count);

    /// <summary>A picture cut short, or damaged part of the way, keeps the rows that were read.</summary>
    private static bool Decoded(SKCodecResult result) =>
        result is SKCodecResult.Success or SKCodecResult.IncompleteInput or SKCodecResult.ErrorInInput;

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
