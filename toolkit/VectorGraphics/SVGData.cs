namespace QF.VectorGraphics;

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
