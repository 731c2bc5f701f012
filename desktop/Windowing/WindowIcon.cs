using System.Buffers.Binary;
using SkiaSharp;

namespace Haulworks.Desktop;

/// <summary>
/// A dump truck on a yellow tile: the window's icon and, in <c>desktop/haulworks.ico</c>, the Windows program's. The
/// tools' <c>icon</c> command writes that file from this picture.
/// </summary>
public static class WindowIcon
{
    /// <summary>The side that the picture is drawn for, and the window's icon has.</summary>
    public const int Side = 128;

    /// <summary>The sides of the program's icon: from the small one in a list of files to the large one of a tile.</summary>
    public static readonly int[] IcoSides = [16, 20, 24, 32, 40, 48, 64, 128, 256];

    public static Texture Paint(int side = Side) =>
        Texture.Paint(
            side,
            side,
            canvas =>
            {
                canvas.Scale((float)side / Side);
                Slab(0xFFC421, x: 2, y: 2, width: 124, height: 124, radius: 28);
                Slab(0xD49A56, x: 22, y: 28, width: 40, height: 36, radius: 16);
                Slab(0xE8483F, x: 13, y: 44, width: 58, height: 36, radius: 7);
                Slab(0xE8483F, x: 75, y: 34, width: 40, height: 50, radius: 11);
                Slab(0xBFE9FF, x: 85, y: 42, width: 23, height: 19, radius: 6);
                Slab(0x39404E, x: 15, y: 78, width: 100, height: 11, radius: 5);
                foreach (float x in new[] { 22, 76 })
                {
                    Slab(0x39404E, x, y: 74, width: 32, height: 32, radius: 16);
                    Slab(0xFFF6DD, x + 10, y: 84, width: 12, height: 12, radius: 6);
                }

                void Slab(uint rgb, float x, float y, float width, float height, float radius)
                {
                    using var paint = new SKPaint { Color = 0xFF000000 | rgb, IsAntialias = true };
                    canvas.DrawRoundRect(x, y, width, height, radius, radius, paint);
                }
            }
        );

    /// <summary>
    /// The picture as a Windows icon file: one PNG for each of <see cref="IcoSides"/>, so that the system never has to
    /// shrink a large one for a small place.
    /// </summary>
    public static byte[] Ico()
    {
        byte[][] pictures = [.. IcoSides.Select(side => Paint(side).EncodePng())];
        const int header = 6,
            entry = 16;
        using var file = new MemoryStream();
        Span<byte> bytes = stackalloc byte[entry];
        BinaryPrimitives.WriteUInt16LittleEndian(bytes, 0);
        BinaryPrimitives.WriteUInt16LittleEndian(bytes[2..], 1);
        BinaryPrimitives.WriteUInt16LittleEndian(bytes[4..], (ushort)pictures.Length);
        file.Write(bytes[..header]);

        int offset = header + entry * pictures.Length;
        for (int i = 0; i < pictures.Length; i++)
        {
            bytes.Clear();
            // A side of 256 is written as 0, as one byte holds no more.
            bytes[0] = bytes[1] = (byte)IcoSides[i];
            BinaryPrimitives.WriteUInt16LittleEndian(bytes[4..], 1);
            BinaryPrimitives.WriteUInt16LittleEndian(bytes[6..], 32);
            BinaryPrimitives.WriteInt32LittleEndian(bytes[8..], pictures[i].Length);
            BinaryPrimitives.WriteInt32LittleEndian(bytes[12..], offset);
            file.Write(bytes);
            offset += pictures[i].Length;
        }
        foreach (byte[] picture in pictures)
            file.Write(picture);
        return file.ToArray();
    }
}
