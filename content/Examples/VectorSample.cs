/*
 * Builds a star as plain mesh data, writes it to a byte record and shows what is read back from
 * that record. Star supplies points, colours and triangle lists, SVGSerializer turns them into
 * bytes, and SVGConverter makes an SVGImage of them. Each mesh of that image gets its own scene
 * object.
 */
using QF.VectorGraphics;

namespace Haulworks.Content;

/// <summary>A star kept as a mesh record and rebuilt from it, without the picture it came from.</summary>
internal static class VectorSample
{
    public static void Build(Scene scene)
    {
        byte[] record = SVGSerializer.SerializeMesh(Star(points: 5, outer: 5, inner: 2.2f));
        // The loader may return null; the loop below relies on it having given a picture.
        SVGImage picture = SVGConverter.LoadSVGImage(record)!;
        scene.Add(ExampleStage.Eye(new(0, 0, -20), Vector3.Zero, orthographic: 8));
        foreach (Mesh mesh in picture.SubMeshes)
            scene.Add(
                new SceneObject("Star").With(
                    new MeshRenderer
                    {
                        Mesh = mesh,
                        Material = new() { Lit = false, DoubleSided = true },
                    }
                )
            );
        scene.Add(ExampleStage.Hint($"A star rebuilt from a record of {record.Length} bytes."));
        scene.Add(ExampleStage.Ready());
    }

    /// <summary>A fan of triangles round a centre, in two lists: the points and the body.</summary>
    private static SVGData Star(int points, float outer, float inner)
    {
        // The centre takes index 0, so corner i of the outline is found at index 1 + i.
        List<Vector3> corners = [Vector3.Zero];
        List<ByteColor> colours = [Palette.Sunflower];
        for (int i = 0; i < 2 * points; i++)
        {
            // Even corners lie on the outer radius and odd ones on the inner. Five points give ten
            // corners, 36 degrees apart.
            corners.Add(new Vector3(Curves.OnCircle(90 + 180f * i / points) * (i % 2 == 0 ? outer : inner), 0));
            colours.Add(i % 2 == 0 ? Palette.Tangerine : Palette.Sunflower);
        }
        List<int> tips = [],
            body = [];
        // Each triangle joins the centre, the next corner and this one. The modulo closes the fan:
        // for i = 9 of ten corners the indices are 0, 1, 10.
        for (int i = 0; i < 2 * points; i++)
            (i % 2 == 0 ? tips : body).AddRange([0, 1 + (i + 1) % (2 * points), 1 + i]);
        return new()
        {
            Vertices = [.. corners],
            Colors32 = [.. colours],
            Triangles =
            [
                [.. tips],
                [.. body],
            ],
            Settings = new(),
        };
    }
}
