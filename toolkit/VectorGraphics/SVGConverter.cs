namespace QF.VectorGraphics;

/// <summary>Rebuilds a vector picture from its record without importing the picture again.</summary>
public static class SVGConverter
{
    /// <summary>The picture, or null for a record without vertices or triangles, from which no mesh can be built.</summary>
    public static SVGImage? LoadSVGImage(byte[] rawData)
    {
        SVGData data = SVGSerializer.DeserializeMesh(rawData);
        if (data.Vertices is not { Length: > 0 } vertices || data.Triangles is not { Length: > 0 } lists)
            return null;
        Mesh[] meshes = new Mesh[lists.Length];
        for (int list = 0; list < lists.Length; list++)
        {
            var mesh = meshes[list] = new Mesh();
            for (int i = 0; i < vertices.Length; i++)
                mesh.AddVertex(
                    new(
                        vertices[i],
                        data.Normals?[i] ?? new(0, 0, -1),
                        data.Colors32?[i] ?? new ByteColor(255, 255, 255, 255),
                        data.Uv?[i] ?? default
                    )
                );
            int[] corners = lists[list];
            for (int i = 0; i + 2 < corners.Length; i += 3)
                mesh.AddTriangle(corners[i], corners[i + 1], corners[i + 2]);
        }
        return new(meshes, data.Uv2, data.Settings ?? new());
    }
}
