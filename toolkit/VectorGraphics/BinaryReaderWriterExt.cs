/*
 * Writes and reads vectors and colours as bare components, with no tag or length, so each reader
 * must follow its writer's order. SVGSerializer passes these methods to its loops and counts on
 * their sizes: 8 bytes for a Vector2, 12 for a Vector3 and 4 for a colour.
 */
namespace QF.VectorGraphics;

public static class BinaryReaderWriterExt
{
    public static void WriteVector2(this BinaryWriter aWriter, Vector2 aVec)
    {
        aWriter.Write(aVec.X);
        aWriter.Write(aVec.Y);
    }

    /// <summary>
    /// C# evaluates arguments from left to right, so X is read before Y.
    /// </summary>
    public static Vector2 ReadVector2(this BinaryReader aReader) => new(aReader.ReadSingle(), aReader.ReadSingle());

    public static void WriteVector3(this BinaryWriter aWriter, Vector3 aVec)
    {
        aWriter.Write(aVec.X);
        aWriter.Write(aVec.Y);
        aWriter.Write(aVec.Z);
    }

    public static Vector3 ReadVector3(this BinaryReader aReader) =>
        new(aReader.ReadSingle(), aReader.ReadSingle(), aReader.ReadSingle());

    public static void WriteColor32(this BinaryWriter aWriter, ByteColor aCol)
    {
        aWriter.Write(aCol.R);
        aWriter.Write(aCol.G);
        aWriter.Write(aCol.B);
        aWriter.Write(aCol.A);
    }

    public static ByteColor ReadColor32(this BinaryReader aReader) =>
        new(aReader.ReadByte(), aReader.ReadByte(), aReader.ReadByte(), aReader.ReadByte());
}
