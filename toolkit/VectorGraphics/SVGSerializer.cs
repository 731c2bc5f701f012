/*
 * Turns SVGData into bytes and back. The array and stream overloads wrap those for BinaryWriter
 * and BinaryReader, which hold the format. The vertex count is written first, because the
 * per-vertex chunks carry no length and the reader sizes them by that count. Reading loops over
 * chunk ids until End, and passes each count through Fits before it makes an array, so that a
 * false count throws instead of asking for a huge array.
 */
namespace QF.VectorGraphics;

/// <summary>
/// Writes a vector picture's mesh as a compact record, little-endian: "Mesh", a version, the vertices, and then
/// chunks, each an id byte and its payload, up to an end byte.
/// </summary>
public static class SVGSerializer
{
    /// <summary>
    /// BinaryWriter puts the low byte first, so this goes out as 4D 65 73 68, the letters of
    /// "Mesh".
    /// </summary>
    public const uint magic = 0x6873654D;
    public const int version = 1;

    /// <summary>
    /// The values are the id bytes in the record, counted from End = 0, so reordering or inserting
    /// members changes the meaning of saved records.
    /// </summary>
    public enum EChunkID : byte
    {
        End,
        Normals,
        Colors,
        UV,
        UV2,
        Triangles,
        Settings,
    }

    public static byte[] SerializeMesh(SVGData aSvg)
    {
        using var stream = new MemoryStream();
        SerializeMesh(stream, aSvg);
        // ToArray still works if the writer has closed the MemoryStream, as it has here.
        return stream.ToArray();
    }

    public static void SerializeMesh(Stream aStream, SVGData aSvg)
    {
        // Disposing the writer flushes it and also closes the caller's stream.
        using var writer = new BinaryWriter(aStream);
        SerializeMesh(writer, aSvg);
    }

    /// <summary>An optional array whose length is not the number of vertices is left out.</summary>
    public static void SerializeMesh(BinaryWriter writer, SVGData svg)
    {
        Vector3[] vertices = svg.Vertices ?? [];
        int n = vertices.Length;
        writer.Write(magic);
        writer.Write(version);
        writer.Write(n);
        foreach (Vector3 vertex in vertices)
            writer.WriteVector3(vertex);

        // A null array has a null length, which equals no n, so it is skipped too. An empty one
        // passes when n is 0 and writes just its id.
        if (svg.Normals?.Length == n)
            Chunk(writer, EChunkID.Normals, svg.Normals, BinaryReaderWriterExt.WriteVector3);
        if (svg.Colors32?.Length == n)
            Chunk(writer, EChunkID.Colors, svg.Colors32, BinaryReaderWriterExt.WriteColor32);
        if (svg.Uv?.Length == n)
            Chunk(writer, EChunkID.UV, svg.Uv, BinaryReaderWriterExt.WriteVector2);
        if (svg.Uv2?.Length == n)
            Chunk(writer, EChunkID.UV2, svg.Uv2, BinaryReaderWriterExt.WriteVector2);
        // Each list carries its own length, since lists may differ in size. One list of two
        // triangles takes 1 + 4 + 4 + 6 * 4 = 33 bytes, id included.
        if (svg.Triangles is { } triangles)
        {
            writer.Write((byte)EChunkID.Triangles);
            writer.Write(triangles.Length);
            foreach (int[] list in triangles)
            {
                writer.Write(list.Length);
                foreach (int index in list)
                    writer.Write(index);
            }
        }
        if (svg.Settings is { } settings)
        {
            // The reader takes the fields in this same order, and nothing marks them apart: 4 + 4
            // + 1 + 4 + 8 + 1 = 22 bytes after the id.
            writer.Write((byte)EChunkID.Settings);
            writer.Write(settings.SVGFormat);
            writer.Write(settings.UseGradients);
            writer.Write(settings.Antialiasing);
            writer.Write(settings.Scale);
            writer.WriteVector2(settings.PivotPoint);
            writer.Write(settings.IgnoreSVGCanvas);
        }
        // The reader's loop returns only on this byte; without it, reading would run off the end
        // of the stream.
        writer.Write((byte)EChunkID.End);
    }

    public static SVGData DeserializeMesh(byte[] aData)
    {
        using var stream = new MemoryStream(aData, writable: false);
        return DeserializeMesh(stream);
    }

    public static SVGData DeserializeMesh(Stream aStream)
    {
        // The counts are checked against the bytes that remain, so the stream must know its length.
        if (!aStream.CanSeek)
        {
            var copy = new MemoryStream();
            aStream.CopyTo(copy);
            // CopyTo leaves the position at the end, so the copy must be rewound before it is
            // read.
            copy.Position = 0;
            aStream = copy;
        }
        using var reader = new BinaryReader(aStream);
        return DeserializeMesh(reader);
    }

    /// <summary>
    /// Reads a record; another start gives an empty one. A count that the remaining bytes cannot hold, or an index
    /// beyond the vertices, is refused with <see cref="InvalidDataException"/>, and a record cut short fails as its stream ends.
    /// </summary>
    public static SVGData DeserializeMesh(BinaryReader aReader)
    {
        // Four other bytes give a default SVGData, with null arrays and null Settings; fewer than
        // four throw EndOfStreamException.
        if (aReader.ReadUInt32() != magic)
            return default;
        // Settings start at their defaults, so a record without that chunk still has some.
        var data = new SVGData { Settings = new() };
        // Moves past the version to the vertex count; the value is not used.
        aReader.ReadInt32();
        int n = Count(aReader, 12);
        data.Vertices = Read(aReader, n, BinaryReaderWriterExt.ReadVector3);

        // Chunks may come in any order, and a later one with the same id replaces the earlier.
        while (true)
        {
            switch ((EChunkID)aReader.ReadByte())
            {
                case EChunkID.End:
                    return data;
                case EChunkID.Normals:
                    // The count n was checked against the bytes left before the vertices were
                    // read. Fewer remain now, so it is checked again for each chunk.
                    data.Normals = Read(aReader, Fits(aReader, n, 12), BinaryReaderWriterExt.ReadVector3);
                    break;
                case EChunkID.Colors:
                    data.Colors32 = Read(aReader, Fits(aReader, n, 4), BinaryReaderWriterExt.ReadColor32);
                    break;
                case EChunkID.UV:
                    data.Uv = Read(aReader, Fits(aReader, n, 8), BinaryReaderWriterExt.ReadVector2);
                    break;
                case EChunkID.UV2:
                    data.Uv2 = Read(aReader, Fits(aReader, n, 8), BinaryReaderWriterExt.ReadVector2);
                    break;
                case EChunkID.Triangles:
                    data.Triangles = ReadTriangles(aReader, n);
                    break;
                case EChunkID.Settings:
                    data.Settings = new()
                    {
                        SVGFormat = aReader.ReadInt32(),
                        UseGradients = aReader.ReadInt32(),
                        Antialiasing = aReader.ReadBoolean(),
                        Scale = aReader.ReadSingle(),
                        PivotPoint = aReader.ReadVector2(),
                        IgnoreSVGCanvas = aReader.ReadBoolean(),
                    };
                    break;
            }
        }
    }

    /// <summary>
    /// Writes no length, so the caller must first check that there is one value per vertex.
    /// </summary>
    private static void Chunk<T>(BinaryWriter writer, EChunkID id, T[] values, Action<BinaryWriter, T> write)
    {
        writer.Write((byte)id);
        foreach (T value in values)
            write(writer, value);
    }

    /// <summary>
    /// Expects a count that Fits has passed, because the whole array is made before the first entry
    /// is read.
    /// </summary>
    private static T[] Read<T>(BinaryReader reader, int count, Func<BinaryReader, T> read)
    {
        var values = new T[count];
        for (int i = 0; i < count; i++)
            values[i] = read(reader);
        return values;
    }

    private static int[][] ReadTriangles(BinaryReader reader, int vertexCount)
    {
        // Even an empty list takes 4 bytes for its length, so that is the least each list needs.
        var lists = new int[Count(reader, 4)][];
        for (int list = 0; list < lists.Length; list++)
        {
            lists[list] = Read(reader, Count(reader, 4), static reader => reader.ReadInt32());
            // As a uint a negative index turns huge, -1 into 4294967295, so one comparison refuses
            // both ends of the range. With no vertices, every index is refused.
            foreach (int index in lists[list])
                if ((uint)index >= (uint)vertexCount)
                    throw new InvalidDataException($"A triangle names vertex {index} of {vertexCount}.");
        }
        return lists;
    }

    /// <summary>Reads a count of entries of the given size, which the rest of the record must be able to hold.</summary>
    private static int Count(BinaryReader reader, int entrySize) => Fits(reader, reader.ReadInt32(), entrySize);

    private static int Fits(BinaryReader reader, int count, int entrySize)
    {
        long remaining = reader.BaseStream.Length - reader.BaseStream.Position;
        // The product is taken as a long because an int would wrap: 400,000,000 entries of 12
        // bytes need 4,800,000,000. A negative count needs its own test, as its product would be
        // below what remains.
        if (count < 0 || (long)count * entrySize > remaining)
            throw new InvalidDataException($"A mesh record claims {count} entries that its bytes cannot hold.");
        return count;
    }
}
