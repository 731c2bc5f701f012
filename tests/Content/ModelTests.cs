namespace Haulworks.Tests;

public class ModelTests
{
    private static readonly Vector3 At = new(5, -3, 2);
    private static readonly Finish Coat = Palette.Wood;

    private static readonly Dictionary<string, (Func<Model, Model> Add, Vector3 Size, float Volume)> Parts = new()
    {
        ["box"] = (m => m.RoundedBox(new(4, 2, 6), At, Coat), new(4, 2, 6), 46),
        ["turned box"] = (
            m => m.RoundedBox(new(4, 2, 6), At, Coat, bevel: 0.1f, turn: new(0, 90, 0)),
            new(6, 2, 4),
            48
        ),
        ["cylinder"] = (m => m.Cylinder(2, 1, At, Coat, Axis.X), new(1, 4, 4), 12.2f),
        ["sharp cylinder"] = (m => m.Cylinder(2, 1, At, Coat, Axis.Z, bevel: 0), new(4, 4, 1), 12.4f),
        ["sphere"] = (m => m.Sphere(2, At, Coat), new(4, 4, 4), 32.5f),
        ["ellipsoid"] = (m => m.Ellipsoid(new(2, 4, 8), At, Coat), new(2, 4, 8), 32.5f),
        ["capsule"] = (m => m.Capsule(At - Vector3.Right, At + Vector3.Right, 1, Coat), new(4, 2, 2), 10),
        ["torus"] = (m => m.Torus(3, 2, At, Coat, Axis.Z), new(8, 8, 2), 57),
        ["lathe"] = (m => m.Lathe([new(0, -1), new(2, -1), new(1, 1), new(0, 1)], At, Coat), new(4, 2, 4), 14.4f),
        ["frame"] = (
            m => m.Extrusion(Region.Box(new(6, 4)) - Region.Box(new(2, 2)), 1, At, Coat, Axis.X),
            new(1, 4, 6),
            19.5f
        ),
        ["mirrored"] = (
            m => m.Add(new Model().Mirrored(side => side.Sphere(2, new(3, 0, 0), Coat)), At),
            new(10, 4, 4),
            65
        ),
        ["warped"] = (
            m => m.Add(new Model().Sphere(2, default, Coat).Warped(p => p with { Y = p.Y * 2 }), At),
            new(4, 8, 4),
            65
        ),
    };

    public static TheoryData<string> PartNames => [.. Parts.Keys];

    // The signed volume only comes out right, away from the origin, if the skin is closed and every triangle faces out.
    [Theory]
    [MemberData(nameof(PartNames))]
    public void A_part_is_closed_faces_outward_and_has_the_size_asked_for(string name)
    {
        (Func<Model, Model> add, Vector3 size, float volume) = Parts[name];
        Mesh mesh = add(new Model()).Mesh;

        Near.Equal(At, mesh.Bounds.Center);
        Near.Equal(size, mesh.Bounds.Size);
        Near.Equal(volume, SignedVolume(mesh), within: volume * 0.04f);
        Assert.All(mesh.Vertices.ToArray(), vertex => Near.Equal(1, vertex.Normal.Length()));
    }

    [Fact]
    public void Built_objects_share_the_meshes_and_own_their_materials() =>
        Play.Bare(_ =>
        {
            Model cab = new Model()
                .RoundedBox(new(2), default, Coat)
                .Disc(1, At, Palette.Lamp)
                .Sphere(1, At, Palette.Glass);
            List<MeshRenderer> first = cab.Build("first").GetAllInChildren<MeshRenderer>();
            List<MeshRenderer> second = cab.Build("second").GetAllInChildren<MeshRenderer>();

            Assert.Equal([Blend.Opaque, Blend.Alpha], first.Select(renderer => renderer.Material.Blend));
            Assert.Same(first[0].Mesh, second[0].Mesh);
            Assert.NotSame(first[0].Material, second[0].Material);
        });

    private static float SignedVolume(Mesh mesh) =>
        mesh
            .Indices.ToArray()
            .Select(index => mesh.Vertices[index].Position)
            .Chunk(3)
            .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6);
}
