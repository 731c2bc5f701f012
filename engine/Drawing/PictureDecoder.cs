using SkiaSharp;

namespace Haulworks.Engine;

/// <summary>
/// Reads a PNG or JPEG file into a <see cref="Texture"/>, within the bounds that <see cref="Texture"/> names. A picture
/// shown smaller than it is comes out at that size and is never held whole: a PNG is read once from top to bottom and
/// shrunk as its rows come, a JPEG is shrunk by its decoder.
/// </summary>
internal static class PictureDecoder
{
    /// <summary>About the most pixels of a PNG's rows that are held at once while it is shrunk: 1 MB.</summary>
    private const int BandPixels = 1 << 18;

    /// <inheritdoc cref="Texture.Decode"/>
    public static Texture? Decode(ReadOnlySpan<byte> file, (int Width, int Height)? fitting)
    {
        if (file.IsEmpty)
            return null;
        using SKData bytes = SKData.CreateCopy(file);
        using SKCodec? codec = SKCodec.Create(bytes);
        if (codec is null)
            return NoPicture(file);
        (int width, int height) = (codec.Info.Width, codec.Info.Height);
        if (width > Texture.LargestSide || height > Texture.LargestSide)
        {
            Log.Warning(
                $"A picture of {width} x {height} pixels is larger than {Texture.LargestSide} x {Texture.LargestSide}; it is not shown."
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
        bool byRows =
            shown != (width, height) && codec.EncodedFormat == SKEncodedImageFormat.Png && !IsInterlaced(file);
        SKSizeI decoded = byRows ? new(shown.Width, shown.Height) : DecodedSize(codec, file, shown);
        if ((long)decoded.Width * decoded.Height > Texture.LargestPixels)
        {
            Log.Warning(
                $"A picture of {width} x {height} pixels would cost more than the {Texture.LargestPixels} pixels that one may; it is not shown."
            );
            return null;
        }
        Texture? picture =
            byRows ? ByRows(bytes, shown)
            : Whole(codec, decoded) is { } whole ? ShrunkTo(whole, shown)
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
    /// A PNG decoded in one pass from its top row to its bottom one. Its decoder is handed the file a part at a time and
    /// writes each row at its place in room for the whole picture, but only the rows of the part last handed over take
    /// memory: they are added to the smaller picture, and their room is given back, before the next part goes in. Rows
    /// that cannot be read, after the file is cut short or damaged, are left clear.
    /// </summary>
    private static Texture? ByRows(SKData file, (int Width, int Height) shown)
    {
        var feed = new Feed(file);
        using SKCodec? codec = SKCodec.Create(feed);
        if (codec is null)
            return null;
        var whole = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using RowMemory? memory = RowMemory.Reserve((long)whole.RowBytes * whole.Height);
        if (
            memory is null
            || codec.StartIncrementalDecode(whole, memory.Start, whole.RowBytes) != SKCodecResult.Success
        )
            return null;

        var shrinking = new Shrinking(whole.Width, whole.Height, shown.Width, shown.Height);
        int parts = Math.Max(1, whole.Height / Math.Clamp(BandPixels / whole.Width, 1, whole.Height));
        int added = 0;
        for (int part = 1; added < whole.Height; part++)
        {
            feed.Allow(file.Size * Math.Min(part, parts) / parts);
            SKCodecResult result = codec.IncrementalDecode(out int rowsDecoded);
            int decoded =
                result == SKCodecResult.Success ? whole.Height
                : Decoded(result) ? Math.Clamp(rowsDecoded, added, whole.Height)
                : -1;
            if (decoded < 0)
                return null;
            // The rows that the file lacks, once it has all been handed over, stay as the system gave them: clear.
            if (part >= parts && decoded < whole.Height && result != SKCodecResult.Success)
                decoded = whole.Height;
            for (; added < decoded; added++)
            {
                unsafe
                {
                    shrinking.Add(
                        new ReadOnlySpan<ByteColor>(
                            (ByteColor*)(memory.Start + (nint)added * whole.RowBytes),
                            whole.Width
                        )
                    );
                }
            }
            memory.GiveBack((long)added * whole.RowBytes);
        }
        return shrinking.Result;
    }

    private static Texture ShrunkTo(Texture whole, (int Width, int Height) size)
    {
        if (size == (whole.Width, whole.Height))
            return whole;
        var shrinking = new Shrinking(whole.Width, whole.Height, size.Width, size.Height);
        for (int y = 0; y < whole.Height; y++)
            shrinking.Add(whole.Pixels.AsSpan(y * whole.Width, whole.Width));
        return shrinking.Result;
    }

    /// <summary>A picture cut short, or damaged part of the way, keeps the rows that were read.</summary>
    private static bool Decoded(SKCodecResult result) =>
        result is SKCodecResult.Success or SKCodecResult.IncompleteInput or SKCodecResult.ErrorInInput;

    /// <summary>
    /// A smaller picture made from the rows of a larger one as they come, from the top: each of its pixels is the mean
    /// of those that it stands for. Only the sums of the row that is being made are held.
    /// </summary>
    private sealed class Shrinking
    {
        private readonly int fromWidth;
        private readonly int fromHeight;
        private readonly int[] column;
        private readonly int[] across;
        private readonly long[] sums;
        private readonly Texture shrunk;
        private int y;
        private int rows;

        public Shrinking(int fromWidth, int fromHeight, int width, int height)
        {
            (this.fromWidth, this.fromHeight) = (fromWidth, fromHeight);
            shrunk = new Texture(width, height);
            column = new int[fromWidth];
            across = new int[width];
            for (int x = 0; x < fromWidth; x++)
                across[column[x] = (int)((long)x * width / fromWidth)]++;
            sums = new long[width * 4];
        }

        /// <summary>The smaller picture, once every row has been added.</summary>
        public Texture Result => shrunk;

        public void Add(ReadOnlySpan<ByteColor> row)
        {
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
            int height = shrunk.Height;
            int band = (int)((long)y * height / fromHeight);
            y++;
            if (y < fromHeight && (int)((long)y * height / fromHeight) == band)
                return;
            int width = shrunk.Width;
            for (int x = 0; x < width; x++)
            {
                long count = (long)across[x] * rows;
                Span<long> sum = sums.AsSpan(x * 4, 4);
                shrunk.Pixels[band * width + x] = new(
                    Mean(sum[0], count),
                    Mean(sum[1], count),
                    Mean(sum[2], count),
                    Mean(sum[3], count)
                );
            }
            sums.AsSpan().Clear();
            rows = 0;
        }

        private static byte Mean(long sum, long count) => (byte)((sum + count / 2) / count);
    }

    /// <summary>The file's bytes, as far as they have been allowed; the decoder waits at the end of those.</summary>
    private sealed class Feed(SKData file) : Stream
    {
        private long allowed = Math.Min(file.Size, 1 << 16);

        public override bool CanRead => true;
        public override bool CanSeek => true;
        public override bool CanWrite => false;
        public override long Length => file.Size;
        public override long Position { get; set; }

        public void Allow(long bytes) => allowed = Math.Clamp(bytes, allowed, file.Size);

        public override int Read(byte[] buffer, int offset, int count)
        {
            int given = (int)Math.Clamp(allowed - Position, 0, count);
            file.AsSpan().Slice((int)Position, given).CopyTo(buffer.AsSpan(offset));
            Position += given;
            return given;
        }

        public override long Seek(long offset, SeekOrigin origin) =>
            Position = Math.Clamp(
                origin switch
                {
                    SeekOrigin.Current => Position + offset,
                    SeekOrigin.End => file.Size + offset,
                    _ => offset,
                },
                0,
                file.Size
            );

        public override void Flush() { }

        public override void SetLength(long value) => throw new NotSupportedException();

        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    }
}
