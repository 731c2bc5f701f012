/*
 * Builds parts with Model from one table of recipes and measures the meshes that come out. One
 * theory measures the full mesh and the next the mesh that DrawList picks for a distant camera,
 * both against the same size and volume. SignedVolume is the main probe, since a hole or a flipped
 * triangle shifts its sum. The two facts at the end cover which meshes get a plainer version and
 * what objects built from one model share.
 */
namespace Haulworks.Tests;

public class ModelTests
{
    /// <summary>
    /// The three coordinates differ and none is zero, so a part that swaps axes or ignores its
    /// place misses the expected centre.
    /// </summary>
    private static readonly Vector3 At = new(5, -3, 2);
    private static readonly Finish Coat = Palette.Wood;

    /// <summary>
    /// Volumes of round parts lie a little under the exact solids, because flat facets cut material
    /// away. A true sphere of radius 2 holds 33.5 and the table says 32.5; a bevel takes the
    /// cylinder from 12.4 down to 12.2. Mirroring and warping each double the sphere to 65.
    /// </summary>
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
        // The margin is 4% of the expected volume, 1.3 for the sphere. A part turned inside out
        // would give about the same number with a minus sign and fail.
        Near.Equal(volume, SignedVolume(mesh), within: volume * 0.04f);
        Assert.All(mesh.Vertices.ToArray(), vertex => Near.Equal(1, vertex.Normal.Length()));
    }

    // From far enough away the camera shows each part's plainer mesh, which must be as sound as the full one.
    [Theory]
    [MemberData(nameof(PartNames))]
    public void From_afar_a_part_shows_a_plainer_mesh_that_is_as_closed_and_as_large(string name) =>
        Play.Bare(_ =>
        {
            (Func<Model, Model> add, Vector3 size, float volume) = Parts[name];
            Model model = add(new Model());
            new SceneObject("Camera").Placed(at: At - new Vector3(0, 0, 400)).Spawn().Add(new Camera());
            model.Build("Part").Spawn();

            // The recipes use Coat alone, so a part must come out as a single draw item.
            Mesh shown = Assert.Single(DrawList.Compose()[0].Items).Mesh;
            // Equal counts are allowed, since a part may have nothing to simplify; the next fact
            // demands a real reduction for a round one.
            Assert.True(shown.Indices.Length <= model.Mesh.Indices.Length);
            Near.Equal(size, shown.Bounds.Size, within: 2 * Detail.Plain);
            Near.Equal(volume, SignedVolume(shown), within: volume * 0.04f);
        });

    [Fact]
    public void Round_parts_are_plainer_from_afar_and_a_mesh_written_outside_the_kit_is_not() =>
        Play.Bare(_ =>
        {
            new SceneObject("Camera").Spawn().Add(new Camera());
            Model ball = new Model().Sphere(2, default, Coat).Mirrored(side => side.Disc(0.3f, new(1, 0, 0), Coat));
            Model written = new Model().Sphere(2, default, Coat);
            // Goes straight to the mesh, past the model's own methods. This one triangle keeps the
            // whole mesh from being swapped for a plainer one, though kit parts are added before
            // and after it.
            written.Mesh.AddTriangle(0, 1, 2);
            written.Cylinder(1, 2, default, Coat);
            ball.Build("Ball", at: new(0, 0, 400)).Spawn();
            written.Build("Written", at: new(0, 0, 400)).Spawn();

            Mesh[] shown = [.. DrawList.Compose()[0].Items.Select(item => item.Mesh)];
            Assert.Contains(written.Mesh, shown);
            Mesh plainer = Assert.Single(shown, mesh => mesh != written.Mesh);
            // At most three quarters of the full count, and at least 1, so that an empty mesh does
            // not pass as a plain one.
            Assert.InRange(plainer.Indices.Length, 1, ball.Mesh.Indices.Length * 3 / 4);
        });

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

            // Three parts in three finishes give two renderers, the opaque one first and the
            // blended one second.
            Assert.Equal([Blend.Opaque, Blend.Alpha], first.Select(renderer => renderer.Material.Blend));
            Assert.Same(first[0].Mesh, second[0].Mesh);
            Assert.NotSame(first[0].Material, second[0].Material);
        });

    /// <summary>
    /// Adds up the signed tetrahedra between the origin and each triangle, so the indices must come
    /// in threes and in winding order. The corners (1,0,0), (0,1,0), (0,0,1) give 1/6, and swapping
    /// two of them gives -1/6.
    /// </summary>
    private static float SignedVolume(Mesh mesh) =>
        mesh
            .Indices.ToArray()
            .Select(index => mesh.Vertices[index].Position)
            .Chunk(3)
            .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6);
}
