namespace QF.VectorGraphics;

/// <summary>The settings a vector picture's mesh was made with.</summary>
public sealed class SVGSettings
{
    public int SVGFormat = 1;
    public int UseGradients = 1;
    public bool Antialiasing;
    public float Scale = 0.027f;
    public Vector2 PivotPoint = new(0.5f, 0.5f);
    public bool IgnoreSVGCanvas = true;
}

/// <summary>A finished vector picture's mesh. Every optional array, when present, has one entry per vertex.</summary>
public record struct SVGData(
    SVGSettings? Settings,
    Vector3[]? Vertices,
    ByteColor[]? Colors32,
    Vector2[]? Uv,
    Vector2[]? Uv2,
    Vector3[]? Normals,
    int[][]? Triangles
);

/// <summary>A vector picture rebuilt from its record: one mesh for each list of triangles.</summary>
public sealed record SVGImage(Mesh[] SubMeshes, Vector2[]? Uv2, SVGSettings Settings);

/// <summary>Marks an object that shows a rebuilt vector picture.</summary>
public sealed class SVGDebugMesh : Component;

public static class BinaryReaderWriterExt
{
    public static void WriteVector2(this BinaryWriter aWriter, Vector2 aVec)
    {
        aWriter.Write(aVec.X);
        aWriter.Write(aVec.Y);
    }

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
