using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Haulworks.Harness;

/// <summary>Files that a careless or unlucky user, or a back end, might hand over in place of a picture.</summary>
public static class BadPictures
{
    /// <summary>A small PNG whose header claims 50000 x 50000 pixels.</summary>
    public static byte[] Huge { get; } = Png(50000, 50000);

    /// <summary>Eight bytes that read as the header of a plain bitmap of 28192 x 29807 pixels.</summary>
    public static byte[] LooksHuge { get; } = [0x00, 0x00, 0x81, 0xDC, 0x20, 0x81, 0xE8, 0x6F];

    public static byte[] NoPicture { get; } = Encoding.UTF8.GetBytes("This file is no picture at all.");

    /// <summary>
    /// A true picture of 4096 x 4096 pixels, in black and white, with one bit a pixel: a few kilobytes that cost
    /// 64 MB once decoded.
    /// </summary>
    public static byte[] Costly { get; } = OneBit(Texture.LargestSide, Texture.LargestSide);

    public static byte[] Named(string name) =>
        name switch
        {
            nameof(Huge) => Huge,
            nameof(LooksHuge) => LooksHuge,
            nameof(NoPicture) => NoPicture,
            nameof(Costly) => Costly,
            _ => throw new ArgumentException($"There is no bad picture named {name}."),
        };

    /// <summary>A real one-pixel PNG with another size written into its header.</summary>
    private static byte[] Png(int width, int height)
    {
        byte[] file = new Texture(1, 1).EncodePng();
        Span<byte> header = file.AsSpan(12, 4 + 13);
        BinaryPrimitives.WriteInt32BigEndian(header[4..], width);
        BinaryPrimitives.WriteInt32BigEndian(header[8..], height);
        BinaryPrimitives.WriteUInt32BigEndian(file.AsSpan(12 + header.Length), Crc(header));
        return file;
    }

    /// <summary>A grey PNG of one bit a pixel, white but for a black square in its upper left quarter.</summary>
    private static byte[] OneBit(int width, int height)
    {
        int stride = 1 + (width + 7) / 8;
        var rows = new byte[stride * height];
        for (int y = 0; y < height; y++)
        {
            Span<byte> row = rows.AsSpan(y * stride + 1, stride - 1);
            row.Fill(0xFF);
            if (y < height / 2)
                row[..(width / 16)].Clear();
        }
        var packed = new MemoryStream();
        using (var zlib = new ZLibStream(packed, CompressionLevel.SmallestSize))
            zlib.Write(rows);

        var file = new MemoryStream();
        file.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A]);
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        header[8] = 1; // bits a pixel, then grey, deflate, the usual filters, no interlace
        Chunk(file, "IHDR", header);
        Chunk(file, "IDAT", packed.ToArray());
        Chunk(file, "IEND", []);
        return file.ToArray();
    }

    private static void Chunk(Stream file, string type, byte[] data)
    {
        Span<byte> number = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(number, data.Length);
        file.Write(number);
        byte[] typed = [.. Encoding.ASCII.GetBytes(type), .. data];
        file.Write(typed);
        BinaryPrimitives.WriteUInt32BigEndian(number, Crc(typed));
        file.Write(number);
    }

    private static uint Crc(ReadOnlySpan<byte> bytes)
    {
        uint crc = ~0u;
        foreach (byte b in bytes)
        {
            crc ^= b;
            for (int bit = 0; bit < 8; bit++)
                crc = (crc >> 1) ^ (0xEDB88320u & (0u - (crc & 1)));
        }
        return ~crc;
    }
}
