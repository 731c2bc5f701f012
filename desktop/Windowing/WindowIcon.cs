using System.Buffers.Binary;
using Haulworks.Content;

namespace Haulworks.Desktop;

/// <summary>
/// The game's icon (<see cref="AppIcon"/>) as the window's and, in <c>desktop/haulworks.ico</c>, the Windows program's.
/// The tools' <c>icon</c> command writes that file from this picture.
/// </summary>
public static class WindowIcon
{
    /// <summary>The side that the window's icon has.</summary>
    public const int Side = 128;

    /// <summary>The sides of the program's icon: from the small one in a list of files to the large one of a tile.</summary>
    public static readonly int[] IcoSides = [16, 20, 24, 32, 40, 48, 64, 128, 256];

    public static Texture Paint(int side = Side) => AppIcon.Paint(side);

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
