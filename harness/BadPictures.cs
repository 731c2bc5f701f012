using System.Buffers.Binary;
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

    public static byte[] Named(string name) =>
        name switch
        {
            nameof(Huge) => Huge,
            nameof(LooksHuge) => LooksHuge,
            nameof(NoPicture) => NoPicture,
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
